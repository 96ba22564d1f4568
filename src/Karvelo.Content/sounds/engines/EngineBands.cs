namespace Karvelo.Content.Sounds;

/// <summary>
/// Records a voice at four speeds, and lays out the curves that blend those loops across the rev range.
/// </summary>
internal static class EngineBands
{
    // The shares of the top speed at which the loops are recorded.
    private const float Idle = 0.14f;
    private const float Low = 0.32f;
    private const float Medium = 0.56f;
    private const float High = 0.84f;

    private const float Slowest = 0.12f;
    private const float Fastest = 1.15f;
    private const float LimiterFrom = 0.965f;
    private const float LimiterFull = 0.995f;

    /// <summary>The chase camera sits within this many metres, and so hears the player's engine in full.</summary>
    private const float NearMetres = 7;

    private const float FarMetres = 70;
    private const float StarterSeconds = 0.7f;

    private static readonly AudioClip ReverseWhine = Clips.Cycle("Reverse whine", 1, 0.05f, tape => tape.Add(time =>
    {
        // Straight-cut gears: one tooth after another, wavering once for each turn of the shaft.
        float teeth = 760 * time + 0.12f * Waves.Sine(19 * time);
        return Waves.Sine(teeth) + 0.4f * Waves.Sine(2 * teeth) + 0.15f * Waves.Sine(3 * teeth);
    }));

    private static readonly AudioClip Starter = Clips.Once("Starter", StarterSeconds, 0.4f, tape =>
    {
        Func<float, float> compressions = time => 0.6f + 0.4f * Waves.Sine(9 * time);
        tape.Rush(180, 2, 1, compressions);
        tape.Add(time => 0.3f * Waves.Saw(620 * time + 2 * Waves.Sine(9 * time), 620) * compressions(time));
    });

    public static EngineSound Of(EngineVoice voice)
    {
        return new EngineSound
        {
            dopplerAmount = 1,
            distanceMin = NearMetres,
            distanceMax = FarMetres,
            startup = Starter,

            clipIdle = Loop("idle", Idle, load: 0.1f, loudness: 0.1f),
            idleVolCurve = Curve.Linear((Idle + 0.03f, 1), (Middle(Idle, Low), 0.7f), (Low - 0.02f, 0)),
            idlePitchCurve = Pitch(Idle),

            clipLowOn = Loop("low on", Low, load: 1, loudness: 0.21f),
            clipLowOff = Loop("low off", Low, load: 0, loudness: 0.13f),
            lowVolCurve = Band(Idle + 0.02f, Low, Medium),
            lowPitchCurve = Pitch(Low),

            clipMedOn = Loop("medium on", Medium, load: 1, loudness: 0.24f),
            clipMedOff = Loop("medium off", Medium, load: 0, loudness: 0.135f),
            medVolCurve = Band(Low, Medium, High),
            medPitchCurve = Pitch(Medium),

            clipHighOn = Loop("high on", High, load: 1, loudness: 0.26f),
            clipHighOff = Loop("high off", High, load: 0, loudness: 0.14f),
            highVolCurve = Curve.Linear((Medium, 0), (Middle(Medium, High), 0.7f), (High, 1)),
            highPitchCurve = Pitch(High),

            clipMax = Loop("limiter", High, load: 1, loudness: 0.21f, stutters: true),
            maxVolCurve = Curve.Linear((LimiterFrom, 0), (LimiterFull, 1)),

            clipReverse = ReverseWhine,
            reverseVolCurve = Curve.Linear((Idle, 0), (Medium, 1)),
            reversePitchCurve = Pitch(Medium),
        };

        AudioClip Loop(string name, float share, float load, float loudness, bool stutters = false) =>
            new EngineLoop(voice, voice.TopRpm * share, load, stutters).ToClip($"{voice.Name} {name}", loudness);
    }

    private static float Middle(float from, float to) => (from + to) / 2;

    /// <summary>Halfway between two bands each plays at 0.7, which keeps their power together even.</summary>
    private static Curve Band(float from, float peak, float to) =>
        Curve.Linear((from, 0), (Middle(from, peak), 0.7f), (peak, 1), (Middle(peak, to), 0.7f), (to, 0));

    /// <summary>In proportion to the engine's speed, so that two bands that overlap sound the same note.</summary>
    private static Curve Pitch(float recordedAt) =>
        Curve.Linear((Slowest, Slowest / recordedAt), (Fastest, Fastest / recordedAt));
}
