/*
 * Adds loose objects to the mesh builder shared with the rest of the furniture. Each piece is
 * modelled around its own origin and put in place by an At scope, which ends with its block so
 * that the next piece starts from the wall's frame again. Tyre, Engine and Trophy are the building
 * blocks; the cabinets and the bench use the last two as well.
 */
namespace Karvelo.Content;

// The things that stand about: tyres, drums, cones, cups and a crane.
public sealed partial class WorkshopProps
{
    private const float TyreRadius = 0.34f;
    private const float TyreWidth = 0.24f;

    public void TyreStack(float x, float z, int count)
    {
        // Tyres lie flat as modelled, so each is raised by half its width plus those below it:
        // 0.12, 0.36, 0.6. The noise shifts them sideways for an untidy stack.
        for (int i = 0; i < count; i++)
        {
            using MeshBuilder.Scope lying =
                b.At(new Vector3(x + 0.08f * Noise.Cell(i, count), (i + 0.5f) * TyreWidth, z));
            Tyre(i % 3 == 1 ? Color.Hex(0xD8D8D2) : Color.Hex(0x26272B));
        }
    }

    public void TyreRack(float x, float length)
    {
        float[] levels = [0.2f, 1.15f];
        // The rack gets a third pair of rails at the top, which holds no tyres.
        Rack(x, length, [.. levels, 2.05f]);
        foreach (float level in levels)
        {
            // The step is a tyre's width and a small gap, so a rack of length 3 takes ten tyres a
            // level. Their centres are 0.24 above the level, less than the radius of 0.34, so they
            // sink between the front and back rails.
            for (float along = 0.2f; along < length - 0.1f; along += TyreWidth + 0.05f)
            {
                using MeshBuilder.Scope upright =
                    b.At(new Vector3(x - length / 2f + along, level + 0.24f, -0.43f), Rotations.Euler(0f, 0f, 90f));
                Tyre(Color.Hex(0x2E3034));
            }
        }
    }

    public void Drum(float x, float z, Color color)
    {
        const float Radius = 0.29f;
        using MeshBuilder.Scope there = b.At(new Vector3(x, 0f, z));
        // The outline goes up the side and in to the axis, which closes the lid; the underside is
        // left open.
        b.Paint(color, Finish.Paint).Lathe(Outlines.Of((Radius, 0f), (Radius, 0.88f), (0f, 0.88f)), 12);
        b.Paint(Color.Grey(0.92f))
            .Lathe(Outlines.Of((Radius, 0.28f), (Radius + 0.015f, 0.3f), (Radius + 0.015f, 0.58f), (Radius, 0.6f)), 12);
    }

    public void Cone(float x, float z)
    {
        using MeshBuilder.Scope there = b.At(new Vector3(x, 0f, z));
        b.Paint(Theme.Accent, Finish.Plastic).Box(new(0f, 0.02f, 0f), new(0.38f, 0.04f, 0.38f));
        b.Lathe(Outlines.Of((0.14f, 0.04f), (0.03f, 0.62f), (0f, 0.62f)), 8);
        // These radii are about 0.006 more than the cone's at the same heights, so the stripe lies
        // just outside it.
        b.Paint(Color.White).Lathe(Outlines.Of((0.1f, 0.28f), (0.072f, 0.43f)), 8);
    }

    /// <summary>A crane with an engine hanging from it.</summary>
    public void Hoist(float x, float z)
    {
        Vector3 mastTop = new(0.8f, 1.6f, 0f);
        Vector3 hook = new(-0.55f, 2f, 0f);

        using MeshBuilder.Scope there = b.At(new Vector3(x, 0f, z));
        b.Paint(Theme.Gold, Finish.Paint).Beam(mastTop with { Y = 0.1f, X = 0.95f }, mastTop, 0.1f, 0.1f)
            .Beam(mastTop, hook, 0.09f, 0.11f);
        b.Beam(new(0.95f, 0.1f, 0f), new(-0.8f, 0.1f, 0.5f), 0.08f, 0.1f)
            .Beam(new(0.95f, 0.1f, 0f), new(-0.8f, 0.1f, -0.5f), 0.08f, 0.1f);
        b.Paint(Steel, Finish.Chrome).Cylinder(new(0.88f, 0.7f, 0f), new(0.3f, 1.72f, 0f), 0.035f, 6);
        b.Cylinder(hook, hook with { Y = 1.4f }, 0.014f, 4);
        // The chain ends at 1.4, and the engine's foot is put below that. The index needs at least
        // six engine styles.
        Engine(hook with { Y = 0.85f }, EngineStyle.All[5]);
    }

    private void Engine(Vector3 foot, EngineStyle style)
    {
        using MeshBuilder.Scope there = b.At(foot, Rotations.Euler(0f, 110f, 0f), new Vector3(1.25f));
        new EngineModel(b, style, closeUp: false).Build();
    }

    /// <summary>
    /// Modelled one unit high and scaled evenly, so the height also sets the width.
    /// </summary>
    private void Trophy(Vector3 foot, float height)
    {
        using MeshBuilder.Scope there = b.At(foot, scale: new Vector3(height));
        b.Paint(DarkSteel, Finish.Plastic).Box(new(0f, 0.12f, 0f), new(0.32f, 0.2f, 0.32f));
        b.Paint(Theme.Gold, Finish.Steel).Lathe(
            Outlines.Of((0.12f, 0.2f), (0.035f, 0.32f), (0.04f, 0.5f), (0.2f, 0.68f), (0.25f, 1f), (0f, 0.95f)), 8);
    }

    private void Tyre(Color color)
    {
        const float Edge = TyreWidth / 2f;
        // The outline starts and ends at radius 0.19, which closes the ring and leaves a hole. It
        // is centred on the origin, with its axis along y.
        b.Paint(color, Finish.Rubber).Lathe(
            Outlines.Of(
                (0.19f, 0f),
                (0.28f, -Edge),
                (TyreRadius, 0.04f - Edge),
                (TyreRadius, Edge - 0.04f),
                (0.28f, Edge),
                (0.19f, 0f)),
            10);
    }
}
