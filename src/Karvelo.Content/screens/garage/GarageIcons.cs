using static Karvelo.Content.Paths;

namespace Karvelo.Content;

/// <summary>The drawn symbols that only the garage uses.</summary>
public static class GarageIcons
{
    public static readonly Shape None = new Shape(48, 48).Stroke(Circle(24, 24, 11) + "M16.5 31.5l15-15", 2.4f, 0.45f);
    public static readonly Shape Stripes = new Shape(24, 24).Fill("M8 3h7L9 21H2zM17.5 3H22l-6 18h-4.5z");
    public static readonly Shape Shield = new Shape(24, 24).Fill("M12 1.5l9 3.5v6c0 6-4 9.5-9 11.5C7 20.5 3 17 3 11V5z")
        .Cut("M12 6v12", 2f);
    public static readonly Shape Spring = new Shape(24, 24).Stroke("M6 3h12L6 8l12 3-12 3 12 3-12 4h12", 2.4f);

    /// <summary>By <see cref="GameSettings.BaseRating"/>.</summary>
    public static IReadOnlyList<Sprite> Ratings { get; } =
        [Rating("C", 0x667080), Rating("B", 0x2F80E0), Rating("A", 0x2FA85A), Rating("S", 0xB04AE8)];

    /// <summary>A car from above, nose to the left, with its driven wheels bright. By drive type.</summary>
    public static IReadOnlyList<Sprite> Drives { get; } = [Drive(true, false), Drive(false, true), Drive(true, true)];

    /// <summary>To be laid over <see cref="Drives"/>. By engine position.</summary>
    public static IReadOnlyList<Sprite> EnginePlaces { get; } = [EngineAt(6), EngineAt(23), EngineAt(33)];

    private static Picture Rating(string letter, uint color)
    {
        Texture badge = Painter.Paint(102, 90, p =>
        {
            p.Path("M24 6H98Q102 6 101 10L85 80Q84 84 78 84H4Q0 84 1 80L17 10Q18 6 24 6Z", Color.Hex(color));
            p.Text(letter, 50, 45, 68, Color.White);
        });

        // Like every other picture on the screens, it doesn't tile.
        badge.Repeats = false;
        return new Picture(badge);
    }

    private static Shape Drive(bool front, bool rear)
    {
        const float Idle = 0.3f;
        return new Shape(48, 30).Stroke(Box(2, 7, 44, 16, 5), 1.4f, 0.6f)
            .Fill(Axle(7), front ? 1 : Idle).Fill(Axle(30), rear ? 1 : Idle);

        static string Axle(float x) => Box(x, 1, 11, 5, 1.5f) + Box(x, 24, 11, 5, 1.5f);
    }

    private static Shape EngineAt(float x) => new Shape(48, 30).Fill(Box(x, 11, 10, 8, 1.5f));
}
