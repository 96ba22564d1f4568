/*
 * Lists the spoilers as functions that each turn a car's surface into a finished mesh. Both forms
 * of Fitted end in one wrapper, which makes the mesh and the seat and lets a lip or wing be added
 * to them.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>The spoilers that can be bought, from least to most downforce.</summary>
internal static class Spoilers
{
    public static Func<CarSurface, MeshBuilder>[] All { get; } =
    [
        Fitted((mesh, seat) => seat.AddLip(mesh, height: 0.1f, length: 0.2f, overhang: 0.1f)),
        Fitted(new Wing(Height: 0.12f, Chord: 0.22f, Span: 0.92f) { Legs = Swatch.Paint }),
        Fitted(new Wing(Height: 0.23f, Chord: 0.27f) { Legs = Swatch.Paint, HasLegsAtTips = true }),
        Fitted(
            new Wing(Height: 0.27f, Chord: 0.28f, TipHeight: 0.15f) { Blade = Swatch.GlossBlack, Legs = Swatch.Steel }),
        Fitted(new Wing(Height: 0.56f, Chord: 0.3f) { Legs = Swatch.Paint, HasLegsAtTips = true }),
        Fitted(
            new Wing(Height: 0.36f, Chord: 0.34f, Span: 1.08f, TipHeight: 0.34f, Decks: 2)
            {
                Blade = Swatch.GlossBlack,
            }),
    ];

    /// <summary>
    /// The one Wing is shared by every car, which works because building only reads it.
    /// </summary>
    private static Func<CarSurface, MeshBuilder> Fitted(Wing wing) => Fitted((mesh, seat) => seat.AddWing(mesh, wing));

    private static Func<CarSurface, MeshBuilder> Fitted(Action<MeshBuilder, SpoilerSeat> build) => surface =>
    {
        // Made inside the returned function, so each call gets its own mesh and a seat measured
        // for that car.
        MeshBuilder mesh = CarBuilder.Unpatterned();
        build(mesh, new SpoilerSeat(surface));
        return mesh;
    };
}
