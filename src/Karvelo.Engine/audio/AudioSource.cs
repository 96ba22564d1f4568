namespace Karvelo.Engine;

/// <summary>Plays clips, either flat or from its object's place in the scene.</summary>
public sealed class AudioSource : Component
{
    private const float SlowestPitch = 0.01f;

    private AudioClip? clip;
    private bool started;
    private double endsAt;

    /// <summary>Giving a source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
            {
                StopClip();
                clip = value;
            }
        }
    }

    public AudioGroup? Group { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The playback rate: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>0 is flat; 1 is fully placed by distance and direction.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>
    /// Within this many metres the source is at its full volume; beyond, it halves as the distance doubles.
    /// </summary>
    public float MinDistance { get; set; } = 5;

    /// <summary>Beyond this many metres the source fades faster, and is soon gone.</summary>
    public float MaxDistance { get; set; } = 100;

    /// <summary>How much the pitch bends as the source passes: 1 is true to life.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>How long the sound takes to die away when it is stopped.</summary>
    public float ReleaseSeconds { get; set; } = 0.03f;

    /// <summary>Follows the game's own clock, so that it reads the same whether or not anybody listens.</summary>
    public bool IsPlaying => started && (Loop || Clock.RealTime < endsAt);

    public override int Order => EngineOrder;

    /// <summary>Plays the clip from its start. A disabled source stays silent.</summary>
    public void Play()
    {
        StopClip();
        if (clip is null || !IsRunning)
        {
            return;
        }

        started = true;
        endsAt = Clock.RealTime + clip.Length / MathF.Max(Pitch, SlowestPitch);
        Audio.StartVoice(this, clip, oneShotVolume: null);
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
        {
            Audio.StartVoice(this, clip, volume);
        }
    }

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop()
    {
        started = false;
        Audio.ReleaseVoices(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        Audio.Add(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Audio.Remove(this);
    }

    private void StopClip()
    {
        if (started)
        {
            started = false;
            Audio.ReleaseVoices(this, oneShotsToo: false);
        }
    }
}
