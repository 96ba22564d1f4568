/*
 * Describes each wall as cross-sections for Wall.Build to sweep along a line, with x leading away
 * from the road and y upwards. Height sets how far up cars are stopped. Thickness tells others,
 * such as Bridges, how much room to leave; the solid part is 1.5 m deep for these thinner walls.
 * Some walls are built from others, and static members are initialised from top to bottom, so
 * Hoardings must stay above CatchFence and Tyres above TyresAndSheeting.
 */
using static Karvelo.Content.Wall;

namespace Karvelo.Content;

/// <summary>The walls, fences and barriers that maps choose from.</summary>
public static class Walls
{
    /// <summary>
    /// Has to stay above CatchFence, whose initialiser reads it.
    /// </summary>
    private static readonly Color Galvanised = Color.Hex(0xB9BEC2);

    /// <summary>
    /// Although the foot reaches 12 cm towards the road, it does so half a metre down; at ground
    /// level the face is within 2 cm of zero.
    /// </summary>
    public static Wall Concrete { get; } = new(1.1f, 0.6f, Jersey(Skins.Concrete) with { Color = Color.Hex(0xD2CDC2) });

    public static Wall RacingBlocks { get; } = new(1.1f, 0.6f, Jersey(Skins.RacingBlocks));

    /// <summary>
    /// Points run up the face and down the back, so the two sides are separate sections, with a
    /// plain one to cap them.
    /// </summary>
    public static Wall Hoardings { get; } = new(1.25f, 0.5f,
        new Section(Skins.Hoardings, (0, Footing), (0, 1.25f)),
        new Section(Skins.Hoardings, (0.5f, 1.25f), (0.5f, Footing)),
        new Section(Skins.Plain, (0, 1.25f), (0.5f, 1.25f)) { Color = Color.Hex(0xD8D4CA) });

    /// <summary>Hoardings under a fence that leans over the road.</summary>
    public static Wall CatchFence { get; } = WithFence(Hoardings);

    public static Wall Tyres { get; } = new(1.3f, 0.9f,
        new Section(Skins.TyreWall, (0, -0.25f), (0, 1.3f)),
        new Section(Skins.TyreWall, (0.9f, 1.3f), (0.9f, -0.25f)),
        new Section(Skins.Plain, (0, 1.3f), (0.9f, 1.3f)) { Color = Color.Hex(0x2A2A2D) });

    /// <summary>Tyres that cushion a fence of old roofing, under a row of hoardings.</summary>
    public static Wall TyresAndSheeting { get; } = new(3.3f, 1.1f,
    [
        .. Tyres.Sections,
        new Section(Skins.Corrugated, (0.9f, 1.3f), (0.9f, 3.3f), (1.1f, 3.3f), (1.1f, Footing))
        {
            Color = Color.Hex(0xD8C0A0),
        },
        new Section(Skins.Hoardings, (0.8f, 1.1f), (0.8f, 2.9f)),
    ]);

    public static Wall GuardRail { get; } = new(0.95f, 0.3f,
        new Section(Skins.Plain, (0.1f, 0.3f), (0, 0.42f), (0.09f, 0.6f), (0, 0.78f), (0.1f, 0.92f), (0.1f, 0.3f))
        {
            Color = Galvanised,
        })
    {
        // The front of the post is at 0.2 - 0.08 = 0.12 m, just clear of the rail's back at 0.1 m.
        Post = () => Post(height: 0.9f, thickness: 0.16f, behind: 0.2f, Color.Hex(0x70747A)),
    };

    /// <summary>Sheets of old roofing, three metres high.</summary>
    public static Wall Sheeting(Color color) => new(3.2f, 0.1f,
        new Section(Skins.Corrugated, (0, Footing * 2), (0, 3.2f), (0.1f, 3.2f), (0.1f, Footing * 2)) { Color = color })
    {
        // A negative distance brings the post to the road's side of the sheets, where it shows,
        // and it rises 0.4 m above them.
        Post = () => Post(height: 3.6f, thickness: 0.24f, behind: -0.05f, Color.Hex(0x5A4030)),
        PostSpacing = 6,
    };

    /// <summary>A wall with wire mesh on posts above it.</summary>
    public static Wall WithFence(Wall wall, float height = 4) => wall with
    {
        Height = height,
        Sections =
        [
            .. wall.Sections,
            new Section(Skins.WireMesh, (0.3f, wall.Height), (0.3f, height))
            {
                Color = Galvanised,
                Reach = Piece.Reach.Near,
            },
            new Section(Skins.Plain, (0.26f, height - 0.08f), (0.26f, height), (0.34f, height), (0.34f, height - 0.08f))
            {
                Color = Galvanised,
            },
        ],
        Post = () => Post(height, thickness: 0.14f, behind: 0.3f, Galvanised.Shaded(0.8f)),
        PostSpacing = 6,
    };

    public static Piece Post(float height, float thickness, float behind, Color color)
    {
        var post = new Piece();
        // Wall.Build turns the piece so that its +z looks at the road, which makes -z the way back
        // from the face.
        post.Near(Skins.Plain, color).Strut(new(0, Footing, -behind), new(0, height, -behind), thickness);
        return post;
    }

    /// <summary>The cast barrier with a flared foot.</summary>
    private static Section Jersey(Skin skin) =>
        new(skin, (-0.12f, Footing), (0.12f, 0.38f), (0.17f, 1.1f), (0.45f, 1.1f), (0.65f, Footing));
}
