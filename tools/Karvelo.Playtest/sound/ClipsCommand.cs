using System.Diagnostics;
using Karvelo.Content;

namespace Karvelo.Playtest;

/// <summary>
/// Saves every synthesised clip as a WAV file, to be listened to, and tells how long each took to make.
/// </summary>
public sealed class ClipsCommand : ICommand
{
    public string Name => "clips";

    public string Usage => "DIR";

    public object Run(Arguments arguments)
    {
        string folder = arguments.Folder();
        ContentLibrary.Register();

        IEnumerable<AudioClip> clips = [.. SoundLibrary.Music, .. SoundLibrary.Effects, .. SoundLibrary.EngineLoops];
        return new { Clips = clips.Distinct().Select(clip => Save(clip, folder)).ToList() };
    }

    private static object Save(AudioClip clip, string folder)
    {
        var watch = Stopwatch.StartNew();
        clip.Prepare();
        long milliseconds = watch.ElapsedMilliseconds;

        WaveFile.Write(Path.Combine(folder, $"{clip.Name}.wav"), clip.Samples, clip.Channels);
        return new { clip.Name, Seconds = MathF.Round(clip.Length, 2), MadeInMs = milliseconds };
    }
}
