namespace Karvelo.Game;

/// <summary>A scene's audio service: sets the mixer from the saved levels, and plays one-shot sounds.</summary>
public sealed class AudioManager : Component
{
    public const string SoundsParameter = "VolSounds";
    public const string MusicParameter = "VolMusic";

    /// <summary>Outside the effects, so that buttons still click while a pause mutes those.</summary>
    public const string InterfaceParameter = "VolInterface";

    public AudioMixer mixer = null!;
    public AudioGroup audioGroupSound = null!;
    public AudioGroup audioGroupCar = null!;
    public AudioGroup audioGroupCarOpponent = null!;
    public AudioSourceX audioSounds2D = null!;
    public AudioSourceX audioUI = null!;
    public AudioClip countdownAudioBeep = null!;
    public AudioClip countdownAudioStart = null!;
    public AudioClip coinPickup = null!;

    /// <summary>From the saved level to the fader's position, both between 0 and 1.</summary>
    public Curve curveMusic = null!;

    /// <inheritdoc cref="curveMusic"/>
    public Curve curveSound = null!;

    private static AudioManager? instance;

    public static AudioManager? I => Scene.Find(ref instance);

    private float SavedSoundLevel =>
        curveSound.Evaluate((float)Serialization.GetSoundLevelEffects() / Serialization.MaxSoundLevel);

    private float SavedMusicLevel =>
        curveMusic.Evaluate((float)Serialization.GetSoundLevelMusic() / Serialization.MaxSoundLevel);

    /// <summary>Plays a clip once at a place in the world.</summary>
    public static void CreateOneShotSound(
        Vector3 position, float distanceMin, float distanceMax, float volume, AudioClip clip)
    {
        var speaker = new Entity("One-shot sound") { Position = position };
        AudioSource source = speaker.Add(new AudioSource
        {
            Group = I?.audioGroupSound,
            MinDistance = distanceMin,
            MaxDistance = distanceMax,
            SpatialBlend = 1,
            Volume = volume,
            Clip = clip,
        });

        source.Play();
        speaker.DestroyAfter(clip.Length);
    }

    /// <summary>Brings the effects back to the saved level.</summary>
    public void SetVolumeSound() => SetVolumeSound(SavedSoundLevel);

    public void SetVolumeSound(float level) => SetFader(SoundsParameter, level);

    /// <summary>Brings the music to the saved level.</summary>
    public void SetVolumeMusic() => SetVolumeMusic(SavedMusicLevel);

    public void SetVolumeMusic(float level) => SetFader(MusicParameter, level);

    public void PlayOneShotSound2D(AudioClip clip, float volume) => audioSounds2D.PlayOneShot(clip, volume);

    public void PlayOneShotUI(AudioClip clip, float volume)
    {
        SetFader(InterfaceParameter, SavedSoundLevel);
        audioUI.PlayOneShot(clip, volume);
    }

    protected override void OnWake()
    {
        SetVolumeSound();
        SetVolumeMusic();
    }

    private void SetFader(string parameter, float level) =>
        mixer[parameter].Decibels = float.Lerp(AudioGroup.SilenceDecibels, 0, Math.Clamp(level, 0, 1));
}
