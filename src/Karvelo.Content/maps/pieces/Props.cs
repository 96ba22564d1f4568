/*
 * Builds the models of loose objects once, when the class is initialised, and shares them from
 * then on. The public properties all go through Make, the barrels by way of Barrel. Make gives the
 * callback a builder for a single body in the chosen skin, then wraps the finished piece with its
 * name and weight. Paint colours what is added after it, so the order of calls inside a callback
 * matters.
 */
namespace Karvelo.Content;

/// <summary>The things that are there to be knocked over.</summary>
public static class Props
{
    public static Prop Cone { get; } = Make("Cone", kilograms: 4, Skins.Plain, builder =>
    {
        Color orange = Color.Hex(0xFF6A14);
        builder.Paint(orange.Shaded(0.8f)).Block(Vector3.Zero, new Vector3(0.55f, 0.05f, 0.55f));
        // Neighbouring bands share their end points, radius 0.14 at height 0.36 and 0.095 at 0.56,
        // so the stripes meet without a gap. Change both together.
        builder.Paint(orange).Lathe(Outlines.Of((0.21f, 0.05f), (0.14f, 0.36f)), 7);
        builder.Paint(Color.White).Lathe(Outlines.Of((0.14f, 0.36f), (0.095f, 0.56f)), 7);
        builder.Paint(orange).Lathe(Outlines.Of((0.095f, 0.56f), (0.02f, 0.85f)), 7);
    });

    public static Prop RedBarrel { get; } = Barrel(Color.Hex(0xD03A28));

    public static Prop BlueBarrel { get; } = Barrel(Color.Hex(0x2E72C0));

    public static Prop Crate { get; } = Make("Crate", kilograms: 20, Skins.Planks, builder =>
    {
        const float Side = 1.1f;

        builder.Paint(Color.Hex(0xD2A468)).Box(Vector3.Up * Side / 2, new Vector3(Side));
        builder.Paint(Color.Hex(0x9C7040));
        // The slats are slightly larger than the crate, 0.02 at the top and 0.025 at the front and
        // back, so their faces do not coincide with its own and flicker.
        builder.BothSides(() =>
            builder.Box(new Vector3(Side * 0.4f, Side / 2, 0), new Vector3(0.14f, Side + 0.04f, Side + 0.05f)));
    });

    /// <summary>A striped plank on two trestles.</summary>
    public static Prop Trestle { get; } = Make("Trestle", kilograms: 12, Skins.Hazard, builder =>
    {
        // The plank is added before Paint, so the grey falls on the legs alone and the stripes
        // keep their colours.
        builder.Box(Vector3.Up * 0.9f, new Vector3(2.2f, 0.32f, 0.08f)).Paint(Color.Grey(0.25f));
        builder.BothSides(() => builder
            .Strut(new(0.9f, 0, -0.35f), new(0.9f, 1.05f, 0), 0.08f)
            .Strut(new(0.9f, 0, 0.35f), new(0.9f, 1.05f, 0), 0.08f));
    });

    public static Prop Make(string name, float kilograms, Skin skin, Action<MeshBuilder> build)
    {
        var model = new Piece();
        build(model.Body(skin));
        return new Prop(name, model, kilograms);
    }

    private static Prop Barrel(Color color) => Make("Barrel", kilograms: 18, Skins.Rusty, builder =>
    {
        const float Radius = 0.36f;
        const int Sides = 9;

        builder.Paint(color).Lathe(Outlines.Of((0, 0), (Radius, 0), (Radius, 0.38f)), Sides);
        builder.Paint(Color.Hex(0xEEE8DA)).Lathe(Outlines.Of((Radius, 0.38f), (Radius, 0.68f)), Sides);
        builder.Paint(color).Lathe(Outlines.Of((Radius, 0.68f), (Radius, 1.05f), (0, 1.03f)), Sides);
    });
}
