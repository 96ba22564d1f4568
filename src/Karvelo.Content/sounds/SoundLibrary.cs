using Karvelo.Content.Sounds;

namespace Karvelo.Content;

/// <summary>The music, and the resources under "Sounds/" and "EngineSounds/".</summary>
public static class SoundLibrary
{
    public const string EffectsFolder = "Sounds/";
    public const string EnginesFolder = "EngineSounds/";

    private static int warming;

    public static IEnumerable<AudioClip> Effects => All<AudioClip>(EffectsFolder);

    public static IEnumerable<AudioClip> EngineLoops =>
        All<EngineSound>(EnginesFolder).SelectMany(sound => sound.Loops);

    /// <summary>Fresh clips each time: a piece is large and quickly made, so it is let go with its scene.</summary>
    public static IEnumerable<AudioClip> Music => Songs.Select(song => song.ToClip());

    private static Song[] Songs =>
        field ??= [NightShift.Compose(), ScrapMetal.Compose(), HarbourRun.Compose(), ColdStart.Compose()];

    public static void Register()
    {
        AudioClip[] effects = [.. SignalSounds.All, .. CrashSounds.All, .. TyreSounds.All, .. MechanicalSounds.All];
        foreach (AudioClip clip in effects)
        {
            Assets.Register(EffectsFolder + clip.Name, () => clip);
        }

        foreach (EngineVoice voice in EngineVoices.All)
        {
            Assets.Register(EnginesFolder + voice.Name, () => EngineBands.Of(voice));
        }
    }

    public static AudioClip Effect(string name) => Assets.Load<AudioClip>(EffectsFolder + name);

    /// <summary>
    /// Synthesises the effects and engines on one idle thread, so that the first crash is heard on time. A piece of
    /// music is made only when its turn comes.
    /// </summary>
    public static void WarmUp()
    {
        if (Audio.IsHeard && Interlocked.Exchange(ref warming, 1) == 0)
        {
            new Thread(PrepareAll) { Name = "Sounds", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        }

        static void PrepareAll()
        {
            foreach (AudioClip clip in Effects.OrderBy(clip => clip.Length).Concat(EngineLoops))
            {
                clip.Prepare();
            }
        }
    }

    private static IEnumerable<T> All<T>(string folder) where T : class => Assets.Names(folder).Select(Assets.Load<T>);
}
