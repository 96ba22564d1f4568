/*
 * Sets up a scene's sound: it starts the warm-up of the library, builds a mixer with its groups,
 * and adds the AudioManager and the music player under one "Audio" entity. The groups have to
 * exist before the sources that are routed to them. Music and effects share one fader curve.
 */
namespace Karvelo.Content;

/// <summary>The audio service, its mixer and the music, which every scene that makes a sound carries.</summary>
public static class SceneAudio
{
    /// <summary>
    /// As a gain, -4 dB is about 0.63 and the -8 dB of the other cars about 0.4, so the player's
    /// own car stands out.
    /// </summary>
    private const float OwnCarDecibels = -4;
    private const float OtherCarsDecibels = -8;
    private const float MenuMusicVolume = 0.5f;

    /// <summary>In a match the music sits under the engines.</summary>
    private const float MatchMusicVolume = 0.3f;

    private const float MusicFadeSeconds = 0.8f;

    /// <summary>Half of the slider is 10 dB down, which sounds half as loud.</summary>
    private static readonly Curve Fader =
        Curve.Linear((0, 0), (0.02f, 0.4f), (0.1f, 0.6f), (0.25f, 0.75f), (0.5f, 0.875f), (1, 1));

    public static void Add()
    {
        // Returns at once, since the work runs on a background thread, and starts that thread only
        // once however many scenes call it.
        SoundLibrary.WarmUp();

        var root = new Entity("Audio");
        var mixer = new AudioMixer();
        AudioGroup effects = mixer.AddGroup(AudioManager.SoundsParameter);
        AudioGroup music = mixer.AddGroup(AudioManager.MusicParameter);

        // Both car groups are made from the effects group, with their decibels on top.
        root.Add(new AudioManager
        {
            mixer = mixer,
            audioGroupSound = effects,
            audioGroupCar = mixer.AddGroup("Own car", effects, OwnCarDecibels),
            audioGroupCarOpponent = mixer.AddGroup("Other cars", effects, OtherCarsDecibels),
            audioSounds2D = FlatSource(root.Child("Signals"), effects),
            audioUI = FlatSource(root.Child("Interface"), mixer.AddGroup(AudioManager.InterfaceParameter)),
            countdownAudioBeep = SoundLibrary.Effect("CountdownBeep"),
            countdownAudioStart = SoundLibrary.Effect("CountdownStart"),
            coinPickup = SoundLibrary.Effect("Coin"),
            curveMusic = Fader,
            curveSound = Fader,
        });

        Entity radio = root.Child("Music");
        // Read once, while the scene is being built, so the volume suits the kind of scene that
        // Add is called for.
        float volume = Utility.IsInMainMenu() ? MenuMusicVolume : MatchMusicVolume;
        radio.Add(new AudioSource { Group = music, Volume = volume, ReleaseSeconds = MusicFadeSeconds });
        radio.Add(new BackgroundMusic { audioClips = [.. SoundLibrary.Music] });
    }

    /// <summary>
    /// Leaves SpatialBlend unset, unlike the car's sources, which set it to 1.
    /// </summary>
    private static AudioSourceX FlatSource(Entity entity, AudioGroup group) =>
        entity.Add(new AudioSourceX { audioSource = entity.Add(new AudioSource { Group = group }) });
}
