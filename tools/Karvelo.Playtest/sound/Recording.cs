namespace Karvelo.Playtest;

/// <summary>Takes down what the player would hear, frame by frame.</summary>
public sealed class Recording
{
    private readonly List<float> stereo = [];
    private double dueFrames;

    /// <summary>Starts the mixer, and listens from the next frame on.</summary>
    public Recording(PlayedGame game)
    {
        Audio.StartOutput(waitForClips: true);
        game.FramePlayed += () => Listen(game.FrameSeconds);
    }

    public float Seconds => (float)stereo.Count / Audio.Channels / Audio.SampleRate;

    /// <summary>The loudest sample, where 1 would clip.</summary>
    public float Peak => stereo.Max(MathF.Abs);

    /// <summary>The root of the mean square over the latest stretch.</summary>
    public float LoudnessOfLast(float seconds) => MathF.Sqrt(
        stereo.TakeLast((int)(seconds * Audio.SampleRate) * Audio.Channels).Average(sample => sample * sample));

    public void Save(string path) =>
        WaveFile.Write(path, [.. stereo.Select(sample => (short)(sample * short.MaxValue))], Audio.Channels);

    private void Listen(float seconds)
    {
        dueFrames += (double)seconds * Audio.SampleRate;
        var block = new float[(int)dueFrames * Audio.Channels - stereo.Count];
        Audio.Mix(block);
        stereo.AddRange(block);
    }
}
