namespace Karvelo.Engine;

/// <summary>One playback of one clip. This half reads its source and the listener, on the game's thread.</summary>
internal sealed partial class Voice
{
    private const float HighestPitch = 4;

    /// <summary>Below this a clip fades out, or one that stands still would hold the loudspeaker off centre.</summary>
    private const float StallingPitch = 0.2f;

    private const float SpeedOfSound = 343; // m/s
    private const float DopplerSmoothingSeconds = 0.15f;

    /// <summary>A distance that changes faster than this, in m/s, is a camera cut and not a movement.</summary>
    private const float CutSpeed = 150;

    /// <summary>A source that is straight to one side still reaches the other ear.</summary>
    private const float WidestPan = 0.8f;

    /// <summary>The air has taken half of the highs at this many metres.</summary>
    private const float MufflingDistance = 45;

    private AudioClip? clip;
    private float? oneShotVolume;
    private float? lastDistance;
    private float recedingSpeed;

    /// <summary>None once the voice is free or dying away.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsOneShot => oneShotVolume is not null;

    /// <summary>When all voices are busy, the least important one gives way. Loops would never come back.</summary>
    public float Importance =>
        clip is null ? -1 : Source is { Loop: true } && !IsOneShot ? float.MaxValue : isAimed ? target.X + target.Y : 1;

    public void Start(AudioSource source, AudioClip clip, float? oneShotVolume, double startShare)
    {
        Source = source;
        this.clip = clip;
        this.oneShotVolume = oneShotVolume;
        lastDistance = null;
        recedingSpeed = 0;
        Rewind(startShare * clip.Frames);
    }

    public void Release()
    {
        glideSeconds = Source!.ReleaseSeconds / 3;
        target = Vector2.Zero;
        Source = null;
        if (!isAimed)
        {
            clip = null;
        }
    }

    public void Follow(Entity? ears, float seconds)
    {
        if (Source is not { } source)
        {
            return;
        }

        loops = source.Loop && !IsOneShot;
        target = new Vector2(source.Volume * (oneShotVolume ?? 1) * (source.Group?.Gain ?? 1));
        targetPitch = source.Pitch;
        clarity = 1;
        echoShare = source.SpatialBlend;
        if (source.SpatialBlend > 0 && ears is not null)
        {
            Place(source, ears, seconds);
        }

        targetPitch = float.IsFinite(targetPitch) ? Math.Clamp(targetPitch, 0, HighestPitch) : 1;
        target = float.IsFinite(target.X + target.Y + clarity) ? target : Vector2.Zero;
        target *= MathF.Min(targetPitch / StallingPitch, 1);
        FollowFilter(source.Entity.Get<AudioHighPass>());
        Aim();
    }

    private static float Attenuation(AudioSource source, float distance)
    {
        float near = distance > source.MinDistance ? source.MinDistance / distance : 1;
        float far = distance > source.MaxDistance ? source.MaxDistance / distance : 1;
        return near * far;
    }

    private void Place(AudioSource source, Entity ears, float seconds)
    {
        Vector3 offset = source.Entity.Position - ears.Position;
        float distance = offset.Length();
        float blend = MathF.Min(source.SpatialBlend, 1);

        // Close to the listener a source is all around, so it doesn't leap from ear to ear.
        float pan = WidestPan * Vector3.Dot(offset, ears.Right) / (distance + 2);
        var placed = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * Attenuation(source, distance);
        target *= Vector2.Lerp(Vector2.One, placed, blend);
        clarity = float.Lerp(1, MufflingDistance / (MufflingDistance + distance), blend);

        TrackRecedingSpeed(distance, seconds);
        targetPitch *= SpeedOfSound / (SpeedOfSound + recedingSpeed * source.DopplerLevel * blend);
    }

    private void TrackRecedingSpeed(float distance, float seconds)
    {
        float speed = (distance - (lastDistance ?? distance)) / seconds;
        if (MathF.Abs(speed) < CutSpeed)
        {
            recedingSpeed = float.Lerp(recedingSpeed, speed, MathF.Min(seconds / DopplerSmoothingSeconds, 1));
        }

        lastDistance = distance;
    }

    private void FollowFilter(AudioHighPass? filter)
    {
        isFiltered = filter is { Enabled: true };
        if (filter is not null)
        {
            leftFilter.Tune(filter.CutoffHz, filter.Resonance);
            rightFilter.Tune(filter.CutoffHz, filter.Resonance);
        }
    }
}
