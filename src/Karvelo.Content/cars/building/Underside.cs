/*
 * Builds the metalwork below the body. Frame joins rails, axles and the furniture of the engine
 * bay in one mesh, and Exhaust makes a single pipe, which it mirrors for a dual system, and
 * returns it with the positions of its outlets.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>The chassis rails, axles and exhausts of a car.</summary>
internal sealed class Underside(CarSurface surface)
{
    private const float PipeRadius = 0.028f;
    private const float TipRadius = 0.047f;

    public Mesh Frame(CarMounts mounts)
    {
        const float RailSize = 0.08f;

        MeshBuilder mesh = CarBuilder.Unpatterned().Paint(Swatch.DarkSteel);
        float x = surface.WellWall - RailSize;
        float y = surface.Sill + 0.015f;
        (float front, float rear) = (surface.FrontWheel.Center.Z, surface.RearWheel.Center.Z);

        mesh.BothSides(() => mesh.Beam(new(x, y, rear - 0.2f), new(x, y, front + 0.2f), RailSize, RailSize));

        foreach (WheelPlace wheel in surface.RightWheels)
        {
            // Spans from wheel centre to wheel centre, so the uncapped ends lie inside the wheels.
            mesh.Cylinder(wheel.Center with { X = -wheel.Center.X }, wheel.Center, 0.04f, sides: 4, capped: false);
        }

        // A lifted car shows its differentials.
        if (surface.Sill > surface.RearWheel.Radius)
        {
            Array.ForEach(surface.RightWheels, wheel => mesh.Sphere(wheel.Center with { X = 0f }, 0.14f, sides: 6));
        }

        EngineBay.Furnish(mesh, surface, mounts);
        return mesh.ToMesh("Frame");
    }

    public Exhaust Exhaust(bool isDual)
    {
        BodyShape body = surface.Design.Body;
        (float across, float up) = surface.Design.ExhaustAt ?? (surface.WellWall - 0.08f, body.Tail.Foot + 0.01f);

        // The skin is looked up no lower than the tail's foot, but the pipe keeps its own height:
        // with up at 0.25 and the foot at 0.3, z is read at 0.3 and the outlet stays at 0.25.
        Vector3 outlet = surface.BodySkin.At(Sight.Behind, across, MathF.Max(up, body.Tail.Foot)).Position;
        outlet = new Vector3(across, up, outlet.Z - 0.05f);

        MeshBuilder pipe = CarBuilder.Unpatterned().Paint(Swatch.DarkSteel);
        var start = new Vector3(0.12f, surface.Sill - PipeRadius / 2f, surface.RearWheel.Center.Z + 0.9f);
        pipe.Tube(
            [start, start with { Z = surface.RearWheel.Center.Z }, outlet + Vector3.Forward * 0.2f],
            PipeRadius,
            sides: 4);

        using (pipe.At(outlet, Rotations.Euler(-90f, 0f, 0f)))
        {
            // The sleeve is 0.24 long and the tube ends 0.2 from the outlet, so they overlap by
            // 0.04 and no gap shows.
            pipe.Paint(Swatch.Chrome)
                .Lathe(Outlines.Of((TipRadius, -0.24f), (TipRadius, 0f), (TipRadius * 0.78f, 0f)), sides: 8);
            pipe.Paint(Swatch.Shadow).Lathe(Outlines.Of((TipRadius * 0.78f, 0f), (0f, -0.02f)), sides: 8);
        }

        var mesh = new MeshBuilder();

        return isDual
            ? new Exhaust(
                mesh.BothSides(() => mesh.Add(pipe)).ToMesh("Dual exhaust"), [outlet with { X = -across }, outlet])
            : new Exhaust(pipe.ToMesh("Single exhaust"), [outlet]);
    }
}
