namespace Karvelo.Engine;

/// <summary>The game's one random source. The same seed repeats the same draws. Main thread only.</summary>
public static class Rng
{
    private const int Steps = (1 << 24) - 1;

    private static ulong state;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (Next() >> 40) / (float)Steps;

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
            {
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            }
            while (point.LengthSquared() > 1f);

            return point;
        }
    }

    public static void Seed(int seed) => state = (ulong)seed;

    /// <summary>From min to max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to but without max; min when that range is empty.</summary>
    public static int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>SplitMix64, whose draws differ at once even for neighbouring seeds.</summary>
    private static ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
