/*
 * Measures what the mixer puts out for a looping sine tone. The stage field starts the engine
 * before the constructor body opens the output and adds the listener at the origin. Each test then
 * takes a source from Hum, changes it and reads the samples back through Listen, which steps the
 * engine and mixes in turn.
 */
namespace Karvelo.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private const float ToneHz = 440;
    private const float ToneLevel = 0.5f;

    /// <summary>
    /// At 440 Hz, 0.2 seconds holds 88 whole waves, so the end of the loop meets its start without
    /// a jump.
    /// </summary>
    private static readonly AudioClip Tone = new("Tone", seconds: 0.2f, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(short.MaxValue * ToneLevel * MathF.Sin(MathF.Tau * ToneHz * i / Audio.SampleRate));
        }
    });

    private readonly Stage stage = new();

    public MixerTests()
    {
        Audio.StartOutput(waitForClips: true);
        new Entity("Ears").Add<AudioListener>();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Decibels add up and then scale the tone's 0.5: -6 and -14 make -20, a tenth, hence 0.05. At
    /// -80 the rest is far below the tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(-6, -14, 0.05f)]
    [InlineData(0, -80, 0)]
    public void Nested_groups_add_their_decibels(float own, float parents, float peak)
    {
        Hum().Group = new AudioGroup("Own", new AudioGroup("Parent") { Decibels = parents }) { Decibels = own };

        Assert.Equal(peak, Listen(0.3f).Left.Max(), tolerance: 0.005);
    }

    [Fact]
    public void A_placed_source_is_heard_from_its_side_and_fades_with_distance()
    {
        AudioSource source = Hum();
        source.SpatialBlend = 1;
        source.Entity.Position = new Vector3(10, 0, 0);
        (float[] left, float[] near) = Listen(0.3f);

        source.Entity.Position = new Vector3(40, 0, 0);
        // This stretch is thrown away, so that the change of place is over before the level is
        // measured.
        Listen(0.2f);

        Assert.True(near.Max() > 2 * left.Max());
        Assert.Equal(near.Max() / 4, Listen(0.2f).Right.Max(), tolerance: 0.01);
    }

    [Fact]
    public void Pitch_sets_the_frequency_and_nothing_clicks_at_seams_changes_or_stops()
    {
        AudioSource source = Hum();
        source.Pitch = 2;
        float[] heard = Listen(1).Left;
        // Counts the upward crossings of zero, one a wave: 880 in a second at double pitch, give
        // or take two at the ends.
        Assert.InRange(heard.Zip(heard[1..]).Count(pair => pair is ( < 0, >= 0)), 2 * ToneHz - 2, 2 * ToneHz + 2);

        source.Volume = 0.2f;
        heard = [.. heard, .. Listen(0.1f).Left];
        source.Stop();
        heard = [.. heard, .. Listen(0.2f).Left];

        // A sine climbs fastest at zero, by level times tau times frequency a second; a click
        // would show as a bigger step between neighbouring samples.
        float steepestSlope = ToneLevel * MathF.Tau * 2 * ToneHz / Audio.SampleRate;
        Assert.InRange(heard.Zip(heard[1..], (a, b) => MathF.Abs(b - a)).Max(), 0, steepestSlope * 1.05f);
        Assert.Equal(0, heard[^1], tolerance: 0.001);
    }

    [Fact]
    public void More_sounds_than_voices_neither_clip_nor_push_out_a_loop()
    {
        AudioSource source = Hum();
        for (int i = 0; i < 400; i++)
        {
            source.PlayOneShot(Tone);
        }

        // A peak over 0.6 proves that more than the loop's own 0.5 is heard. Two seconds outlast
        // the one-shots, so the next line finds the loop alone.
        Assert.InRange(Listen(2).Left.Max(MathF.Abs), 0.6f, Limiter.Ceiling);
        Assert.Equal(ToneLevel, Listen(0.2f).Left.Max(), tolerance: 0.01);
    }

    private static AudioSource Hum() =>
        new Entity("Hum").Add(new AudioSource { Clip = Tone, Loop = true, PlayOnEnable = true });

    private (float[] Left, float[] Right) Listen(float seconds)
    {
        List<float> stereo = [];
        var block = new float[Maths.RoundToInt(Stage.FrameSeconds * Audio.SampleRate) * Audio.Channels];
        for (int frame = 0; frame < Maths.RoundToInt(seconds / Stage.FrameSeconds); frame++)
        {
            stage.Step();
            Audio.Mix(block);
            stereo.AddRange(block);
        }

        // The samples are interleaved, left at even places and right at odd ones.
        return ([.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]);
    }
}
