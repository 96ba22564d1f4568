/*
 * Builds the step, guard or armour that runs along a car's right flank between the wheels. Each
 * entry of All makes a new SideBars, whose fields fix the shared limits, and calls one builder
 * that fills and returns its own mesh. Only the right side is made here.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>The guards for a car's right side, as long as the room between its wheels.</summary>
internal sealed class SideBars(CarSurface surface)
{
    private readonly MeshBuilder mesh = CarBuilder.Unpatterned();
    private readonly float front = surface.FlankFront - 0.03f;
    private readonly float rear = surface.FlankRear + 0.03f;
    private readonly float low = surface.Sill + 0.035f;

    /// <summary>Guards stay below the race number.</summary>
    private readonly float height = (surface.Shoulder(0f) - surface.Sill) * 0.2f;

    /// <summary>
    /// One distance for the whole length, taken from the wider end, so that a straight rail clears
    /// both.
    /// </summary>
    private readonly float outside =
        MathF.Max(surface.HalfWidth(surface.FlankFront), surface.HalfWidth(surface.FlankRear)) + 0.075f;

    public static Func<CarSurface, MeshBuilder>[] All { get; } =
    [
        surface => new SideBars(surface).Step(),
        surface => new SideBars(surface).Guard(),
        surface => new SideBars(surface).Armour(),
    ];

    private MeshBuilder Step() => Rail(Swatch.Chrome, low, 0.036f);

    /// <summary>Two rails braced against each other.</summary>
    private MeshBuilder Guard()
    {
        const int Braces = 4;

        Rail(Swatch.DarkSteel, low, 0.03f);
        Rail(Swatch.DarkSteel, low + height, 0.03f);

        for (int i = 0; i < Braces; i++)
        {
            // Takes the paint that the last Rail left set.
            mesh.Tube([Brace(i), Brace(i + 1)], 0.018f, sides: 4);
        }

        return mesh;

        // Odd points lie on the upper rail and even ones on the lower, which gives a zigzag. The
        // 0.16 keeps its ends clear of the rails' bends.
        Vector3 Brace(int i) =>
            new(outside, low + i % 2 * height, float.Lerp(front - 0.16f, rear + 0.16f, i / (float)Braces));
    }

    /// <summary>A riveted plate with spikes.</summary>
    private MeshBuilder Armour()
    {
        const int Spikes = 5;

        // The plate's outer face comes to outside + 0.02 and its top to low + height, level with a
        // guard's upper rail.
        var center = new Vector3(outside - 0.06f, low + height / 2f - 0.02f, (front + rear) / 2f);
        mesh.Paint(Swatch.DarkSteel).Box(center, new Vector3(0.16f, height + 0.04f, front - rear), bevel: 0.035f);

        for (int i = 0; i < Spikes; i++)
        {
            // Roots sit 0.005 inside the plate, which hides their open ends. The half step centres
            // them: 0.1, 0.3, 0.5, 0.7 and 0.9 of the length.
            Vector3 root = center with { X = outside + 0.015f, Z = float.Lerp(front, rear, (i + 0.5f) / Spikes) };
            mesh.Paint(Swatch.Chrome)
                .Cylinder(root, root + Vector3.Right * 0.14f, 0.045f, sides: 5, endRadius: 0f, capped: false);
        }

        return mesh;
    }

    private MeshBuilder Rail(Swatch swatch, float y, float radius)
    {
        Vector3[] path = [Bolt(front), new(outside, y, front - 0.07f), new(outside, y, rear + 0.07f), Bolt(rear)];
        return mesh.Paint(swatch).Tube(Outlines.Rounded(path, 0.08f), radius, sides: 6);

        // Ends the rail 0.03 inside the skin at the rail's own height.
        Vector3 Bolt(float z) => surface.BodySkin.At(Sight.Side, z, y).Position - Vector3.Right * 0.03f;
    }
}
