namespace Karvelo.Content;

/// <summary>Lays out the coins of a free drive: in short trails along roads, and in the air beyond jumps.</summary>
public static class CoinTrails
{
    private const float Height = 1;
    private const float RampLength = 11;
    private const float RampHeight = 2.3f;

    /// <summary>Trails that are spread evenly along a line, in turn to its left and its right.</summary>
    public static IEnumerable<Vector3> Along(CentreLine line, int trails, float offset = 4)
    {
        const int Coins = 4;
        const float Spacing = 7;

        return from trail in Enumerable.Range(0, trails)
               from coin in Enumerable.Range(0, Coins)
               let station = line.At(line.Length * (trail + 0.5f) / trails + coin * Spacing)
               select station.Beside(trail % 2 == 0 ? offset : -offset, Height);
    }

    /// <summary>The flight of a car that takes a jump at about 80 km/h.</summary>
    public static IEnumerable<Vector3> Over(Spot foot)
    {
        const float Speed = 22;
        const float Climb = 0.28f;
        const float Spacing = 6;

        return from coin in Enumerable.Range(1, 4)
               let flown = coin * Spacing
               let fallen = Physics.Gravity / 2 * MathF.Pow(flown / Speed, 2)
               select foot.Moved(ahead: RampLength + flown, up: RampHeight + Height + flown * Climb - fallen).Position;
    }

    /// <summary>Puts up the ramp for such a flight, and keeps its run-up and its landing clear.</summary>
    public static void BuildJump(Site site, Spot foot)
    {
        const float Width = 7;
        const float RunUp = 25;
        const float Landing = 62;

        site.Put(Ramps.Kicker(Width, RampLength, RampHeight), foot);

        Bounds strip = Bounds.Around([foot.Moved(-Width, -RunUp).Position, foot.Moved(Width, Landing).Position]);
        site.Reserve(Rect.FromCorners(strip.Min.XZ, strip.Max.XZ));
    }
}
