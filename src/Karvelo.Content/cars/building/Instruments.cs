/*
 * Makes the cockpit parts that do not depend on the car's design. Dials, Needle and SteeringWheel
 * return meshes of their own, each round its own origin, whereas AddCowl and AddVent add to the
 * trim that CockpitBuilder is building. Negative z points to the driver, and lathed shapes are
 * turned that way by TowardDriver, so a greater height in their outlines lies nearer to the
 * driver.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>The wheel, dials and vents that all cockpits share. Each is built round z, facing the driver.</summary>
internal static class Instruments
{
    /// <summary>
    /// Dials and AddCowl share the two half sizes, so the hood's opening keeps to the size of the
    /// panel.
    /// </summary>
    private const float DialsHalfWidth = 0.14f;
    private const float DialsHalfHeight = 0.07f;

    private static readonly Swatch Leather = Swatch.Fixed(0x222327, Finish.Plastic);
    private static readonly Swatch Accent = Swatch.Fixed(0xFF7A1A, Finish.Lamp with { Glow = 0.35f });
    private static readonly Swatch Pointer = Swatch.Fixed(0xFF5A1A, Finish.Lamp);

    /// <summary>Turns the top of a lathed shape toward the driver.</summary>
    private static readonly Quaternion TowardDriver = Rotations.Euler(-90f, 0f, 0f);

    public static Mesh Dials() => new MeshBuilder().Quad(
        new(-DialsHalfWidth, -DialsHalfHeight, 0f), new(-DialsHalfWidth, DialsHalfHeight, 0f),
        new(DialsHalfWidth, DialsHalfHeight, 0f), new(DialsHalfWidth, -DialsHalfHeight, 0f),
        new Rect(0f, 0f, 1f, 1f)).ToMesh("Dials");

    public static Mesh Needle()
    {
        const float Length = 0.056f;
        const float Tail = 0.014f;
        const float Root = 0.004f;
        const float Tip = 0.0012f;
        // Negative, so the pointer lies 3 mm nearer the driver than its origin, and the cap, at
        // twice that, covers the pointer's root.
        const float Lift = -0.003f;

        return CarBuilder.Unpatterned().Paint(Pointer)
            .Quad(new(-Root, -Tail, Lift), new(-Tip, Length, Lift), new(Tip, Length, Lift), new(Root, -Tail, Lift))
            .Paint(Swatch.Steel)
            .Face([.. Outlines.Circle(0.007f, sides: 8).Select(point => new Vector3(point, Lift * 2f))])
            .ToMesh("Needle");
    }

    public static Mesh SteeringWheel()
    {
        const float Radius = 0.175f;
        const float Grip = 0.015f;
        const float Boss = 0.042f;

        MeshBuilder mesh = CarBuilder.Unpatterned().Paint(Leather);
        using (mesh.At(Vector3.Zero, TowardDriver))
        {
            mesh.Lathe(Outlines.Arc(new Vector2(Radius, 0f), Grip, -90f, 270f, 5), sides: 24, creaseDegrees: 130f);
            mesh.Lathe(Outlines.Of((Boss, -0.18f), (Boss, 0.012f), (Boss * 0.5f, 0.022f)), sides: 12);
            mesh.Paint(Accent).Lathe(Outlines.Of((Boss * 0.5f, 0.022f), (0f, 0.024f)), sides: 12);
        }

        // A stripe at twelve o'clock shows how far it is turned.
        mesh.Cylinder(new Vector3(-0.008f, Radius, 0f), new Vector3(0.008f, Radius, 0f), Grip * 1.08f);

        mesh.Paint(Swatch.Steel);
        // Left, down and right, with the side spokes 2 degrees below level, so that the upper half
        // of the wheel stays open for the view of the dials.
        foreach (float degrees in (float[])[92f, 180f, 268f])
        {
            using MeshBuilder.Scope scope = mesh.At(Vector3.Zero, Rotations.Euler(0f, 0f, degrees));
            mesh.Quad(new(-0.022f, 0f, 0f), new(-0.012f, Radius, 0f), new(0.012f, Radius, 0f), new(0.022f, 0f, 0f));
        }

        return mesh.ToMesh("Steering wheel");
    }

    /// <summary>The hood that shades the dials.</summary>
    public static void AddCowl(MeshBuilder mesh)
    {
        Vector2[] opening = Outlines.Rectangle(DialsHalfWidth * 2f, DialsHalfHeight * 2f, bevel: 0.035f);

        // The rings start in the plane of the dials, come 0.04 toward the driver, widen into a lip
        // and run back to 0.2 behind, narrowing to 0.3 of the size. The caller must move the mesh
        // to the dials first, as CockpitBuilder.Trim does.
        mesh.Paint(Swatch.Black)
            .Loft([Ring(1f, 0f), Ring(1.04f, -0.04f), Ring(1.14f, -0.04f), Ring(1.12f, 0.03f), Ring(0.3f, 0.2f)]);

        Vector3[] Ring(float scale, float z) => [.. opening.Select(point => new Vector3(point * scale, z))];
    }

    public static void AddVent(MeshBuilder mesh, Vector3 place)
    {
        const float Radius = 0.036f;

        using MeshBuilder.Scope scope = mesh.At(place, TowardDriver);
        mesh.Paint(Swatch.Steel).Lathe(Outlines.Of((Radius, -0.02f), (Radius * 0.85f, 0.012f)), sides: 10);
        mesh.Paint(Swatch.Shadow).Lathe(Outlines.Of((Radius * 0.85f, 0.012f), (0f, 0.004f)), sides: 10);
    }
}
