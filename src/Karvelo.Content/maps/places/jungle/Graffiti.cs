/*
 * Makes two painted walls, one high and one low, when the class is first used, and shares them
 * with every caller. Sprayed wraps one painted band round both faces of a wall, and Spray draws
 * that band, a tag to each equal stretch.
 */
namespace Karvelo.Content;

/// <summary>Concrete walls that the district has painted.</summary>
public static class Graffiti
{
    private const float HighWallHeight = 3;

    /// <summary>
    /// These two arrays must stay above the walls: static initialisers run in the order of the
    /// text, and the painting that the walls ask for reads both.
    /// </summary>
    private static readonly string[] Tags = ["SKRRT", "WRECK", "ZOOM", "KAOS", "NITE", "DENT", "RUSH", "VROOM"];
    private static readonly uint[] Sprays = [0xFF4A9C, 0x38D8FF, 0xFFC82A, 0x7CE84A, 0xFF7A1A, 0xB080FF];

    public static Wall HighWall { get; } = Sprayed(HighWallHeight, metres: 64);

    public static Wall Barrier { get; } = Sprayed(height: 1.3f, metres: 40);

    private static Wall Sprayed(float height, float metres)
    {
        const float Thickness = 0.6f;

        // The band covers the face from the footing to the top, so the visible share is the height
        // over that whole span. With a footing at -1, a 3 m wall would show 3/4 of it.
        Skin skin = Skins.Band(metres, 2048, 128, painter => Spray(painter, height / (height - Wall.Footing)));
        return new Wall(height, Thickness,
            new Section(skin, (0, Wall.Footing), (0, height)),
            new Section(skin, (Thickness, height), (Thickness, Wall.Footing)),
            new Section(Skins.Concrete, (0, height), (Thickness, height)) { Color = Color.Grey(0.75f) });
    }

    /// <param name="seenShare">Of the picture's height, the part that is above the ground.</param>
    private static void Spray(Painter painter, float seenShare)
    {
        // The fixed seed gives the same rolls at each painting. One more roll anywhere in the loop
        // shifts all those after it.
        var dice = new Dice(seed: 4);
        float pitch = (float)painter.Width / Tags.Length;
        float seen = painter.Height * seenShare;
        painter.Fill(Color.Hex(0xB8B4AC));
        painter.Streak(0.25f, across: 160);

        foreach ((int i, string tag) in Tags.Index())
        {
            (Color top, Color bottom, Color cloud) = (Colour(i), Colour(i + 2), Colour(i + 3).Shaded(0.55f));
            // Drawn before the scope opens, because x and y here count from the picture's corner
            // and afterwards from the tag's centre.
            painter.Rectangle(i * pitch, 0, 2, painter.Height, Color.Black.WithAlpha(0.4f));
            using Painter.Scope scope = painter.At((i + 0.5f) * pitch, seen * 0.53f, dice.Within(6));

            for (int puff = 0; puff < 9 * (i % 3); puff++)
            {
                painter.Circle(dice.Within(pitch * 0.36f), dice.Within(seen * 0.2f), dice.Between(12, 26), cloud);
            }

            (float size, float width) = (seen * dice.Between(0.62f, 0.85f), pitch * 0.74f);
            // Dark shadow, white rim and coloured fill go down in this order, each covering the
            // middle of the one before.
            painter.Text(tag, 2, 2, size, Brush.Outline(Color.Hex(0x181420), 11), maxWidth: width);
            painter.Text(tag, 0, 0, size, Brush.Outline(Color.White, 4), maxWidth: width);
            painter.Text(
                tag, 0, 0, size, Brush.Linear(new(0, -size / 3), new(0, size / 3), top, bottom), maxWidth: width);
        }

        // Wraps round the six sprays. Tag 5 takes sprays 5, 1 and 2, and the offsets 0, 2 and 3
        // keep the three colours of a tag distinct.
        static Color Colour(int index) => Color.Hex(Sprays[index % Sprays.Length]);
    }
}
