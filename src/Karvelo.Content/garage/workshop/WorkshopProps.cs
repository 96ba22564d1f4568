/*
 * Builds furniture from simple shapes in the mesh builder it is given; nothing shows until
 * Workshop turns that builder into a mesh. Public methods place whole pieces along the wall and
 * share the helpers Drawers, Rack and Clutter. Paint sets the colour for the shapes that follow,
 * so the order of calls matters. Seeds choose what lies on the shelves.
 */
namespace Karvelo.Content;

/// <summary>
/// The workshop's furniture. It stands along a wall at z = 0, each piece by its middle, and faces -z.
/// </summary>
public sealed partial class WorkshopProps(MeshBuilder b)
{
    private const float CounterHeight = 0.92f;

    private static readonly Color Steel = Color.Hex(0xB4BAC2);
    private static readonly Color DarkSteel = Color.Hex(0x23272E);
    private static readonly Color Wood = Color.Hex(0xB98548);
    private static readonly Color Cardboard = Color.Hex(0xB08A5A);
    private static readonly Color[] Tins =
        [.. new uint[] { 0xD6202A, 0xFFC717, 0x1766E0, 0xF1F0EA, 0x2FA85A, 0xFF7A1A }.Select(Color.Hex)];

    /// <summary>A run of drawers under one worktop.</summary>
    public void Cabinets(float x, int count, Color color)
    {
        const float Width = 0.9f;
        for (int i = 0; i < count; i++)
        {
            // Centres the run on x: three cabinets stand at -0.9, 0 and 0.9 from it. They get 2, 3
            // and 4 drawers in turn, and the 0.03 taken off the width leaves a gap between them.
            Drawers(
                new(x + (i - (count - 1) / 2f) * Width, 0.1f, -0.4f),
                new(Width - 0.03f, CounterHeight - 0.13f, 0.65f),
                2 + i % 3,
                color);
        }

        b.Paint(DarkSteel, Finish.Matt).Box(new(x, 0.05f, -0.38f), new(count * Width - 0.1f, 0.1f, 0.55f));
        b.Paint(Steel, Finish.Steel).Box(new(x, CounterHeight, -0.42f), new(count * Width + 0.05f, 0.05f, 0.74f));
        Trophy(new(x - 0.5f, CounterHeight, -0.4f), 0.5f);
        Trophy(new(x - 0.1f, CounterHeight, -0.45f), 0.36f);
        // The trophies take the space around the middle, and the clutter the right-hand end. It
        // starts half the worktop's thickness above its centre, on the surface.
        Clutter(x + 0.4f, x + count * Width / 2f - 0.2f, CounterHeight + 0.025f, seed: count);
    }

    public void ToolChest(float x, Color color)
    {
        // The foot is at 0.14, the full height of the wheels below. The upper chest starts at
        // 1.01, just above the lower one's top at 0.99.
        Drawers(new(x, 0.14f, -0.6f), new(1.15f, 0.85f, 0.55f), 5, color);
        Drawers(new(x, 1.01f, -0.56f), new(1.05f, 0.42f, 0.45f), 3, color);
        foreach (float side in (float[])[-0.45f, 0.45f])
        {
            b.Paint(DarkSteel, Finish.Rubber)
                .Cylinder(new(x + side, 0.07f, -0.84f), new(x + side, 0.07f, -0.4f), 0.07f, 6);
        }
    }

    public void Bench(float x, float length)
    {
        using MeshBuilder.Scope there = b.At(new Vector3(x, 0f, -0.48f));
        b.Paint(Wood, Finish.Rubber).Box(new(0f, CounterHeight, 0f), new(length, 0.08f, 0.8f));
        b.Paint(DarkSteel, Finish.Plastic).Box(new(0f, 0.22f, 0f), new(length - 0.1f, 0.04f, 0.7f));
        // BothSides mirrors about the current origin, which is why the bench is built in a scope
        // at its own middle.
        b.BothSides(() => b.Box(new(length / 2f - 0.1f, CounterHeight / 2f, 0f), new(0.07f, CounterHeight, 0.72f)));

        // A vice, and an engine that is being rebuilt.
        b.Paint(Tins[2], Finish.Plastic)
            .Box(new(-length / 2f + 0.35f, CounterHeight + 0.13f, -0.28f), new(0.2f, 0.18f, 0.32f), 0.03f);
        Engine(new(0.3f, CounterHeight + 0.04f, -0.05f), EngineStyle.All[1]);

        using MeshBuilder.Scope back = b.At(new Vector3(0f, 0f, 0.45f));
        // Clutter puts things at z = -0.45, and the scope above cancels that, so they stand along
        // the bench's middle line. This row is on the low shelf; the next is on the worktop, to
        // the right of the engine.
        Clutter(-length / 2f + 0.3f, length / 2f - 0.3f, 0.24f, seed: 7);
        Clutter(0.9f, length / 2f - 0.1f, CounterHeight + 0.04f, seed: 4);
    }

    public void Shelves(float x, float length, int seed)
    {
        float[] levels = [0.15f, 0.8f, 1.45f, 2.1f];
        Rack(x, length, levels);
        foreach ((int i, float level) in levels.Index())
        {
            b.Paint(Wood.Shaded(0.7f), Finish.Matt).Box(new(x, level, -0.42f), new(length, 0.03f, 0.6f));
            // Each level gets a seed of its own: shelves with seed 2 use 20 to 23, those with seed
            // 3 use 30 to 33.
            Clutter(x - length / 2f + 0.15f, x + length / 2f - 0.15f, level + 0.02f, seed * 10 + i);
        }
    }

    public void RollerDoor(float x, float width)
    {
        const float SlatHeight = 0.27f;
        const int Slats = 12;
        for (int slat = 0; slat < Slats; slat++)
        {
            // Slats 4 and 5 form a stripe from 1.08 to 1.62 on a door 3.24 high.
            b.Paint(slat is 4 or 5 ? Theme.Accent : Color.Hex(0x8A929C), Finish.Plastic);
            b.Box(new(x, (slat + 0.5f) * SlatHeight, -0.06f), new(width, SlatHeight, 0.14f), 0.025f);
        }

        using MeshBuilder.Scope there = b.At(new Vector3(x, 0f, -0.1f));
        b.Paint(DarkSteel, Finish.Plastic).BothSides(() =>
            b.Box(new(width / 2f, Slats * SlatHeight / 2f, 0f), new(0.18f, Slats * SlatHeight, 0.24f)));
    }

    /// <summary>A string of flags that sags between two pillars.</summary>
    public void Bunting(float fromX, float toX)
    {
        const int Flags = 18;
        for (int i = 0; i < Flags; i++)
        {
            (Vector3 left, Vector3 right) = (Along(i + 0.1f), Along(i + 0.9f));
            b.Paint(i % 2 == 0 ? Theme.Accent : Color.White, Finish.Matt);
            b.Triangle(left, right, (left + right) / 2f + Vector3.Down * 0.3f);
        }

        // The sine is zero at both ends and one in the middle, so the string hangs from 3.85 down
        // to 3.3.
        Vector3 Along(float flag) =>
            new(float.Lerp(fromX, toX, flag / Flags), 3.85f - 0.55f * float.SinPi(flag / Flags), -0.35f);
    }

    private void Drawers(Vector3 foot, Vector3 size, int count, Color color)
    {
        // The foot is the middle of the underside, so the box is raised by half its height.
        b.Paint(color, Finish.Paint).Box(foot + Vector3.Up * size.Y / 2f, size, 0.015f);
        for (int i = 1; i <= count; i++)
        {
            // Marks the upper edge of each drawer on the front face. With five drawers in 0.85,
            // the lines are at 0.14, 0.31 and so on up to 0.82.
            Vector3 top = foot + new Vector3(0f, size.Y * i / count - 0.03f, -size.Z / 2f);
            b.Paint(DarkSteel, Finish.Matt).Box(top, new(size.X - 0.08f, 0.014f, 0.01f));
            b.Paint(Steel, Finish.Plastic).Box(top + Vector3.Down * 0.035f, new(size.X - 0.2f, 0.026f, 0.04f));
        }
    }

    private void Rack(float x, float length, float[] levels)
    {
        using MeshBuilder.Scope there = b.At(new Vector3(x, 0f, 0f));
        // The last level sets the height of the posts, so the levels have to rise and there must
        // be at least one.
        float height = levels[^1] + 0.15f;
        foreach (float z in (float[])[-0.72f, -0.14f])
        {
            b.Paint(Tins[2].Shaded(0.75f), Finish.Plastic)
                .BothSides(() => b.Box(new(length / 2f, height / 2f, z), new(0.06f, height, 0.06f)));

            b.Paint(Theme.Accent);
            Array.ForEach(levels, level => b.Box(new(0f, level - 0.03f, z), new(length, 0.07f, 0.04f)));
        }
    }

    /// <summary>Fills a stretch of shelf with boxes and tins.</summary>
    private void Clutter(float fromX, float toX, float y, int seed)
    {
        float x = fromX;
        // The counter only picks noise values; x decides the end. A stretch with 0.15 or less to
        // spare gets nothing.
        for (int i = 0; x < toX - 0.15f; i++)
        {
            (float kind, float size) = (Noise.Cell(i, seed), Noise.Cell(seed, i + 50));
            // Below 0.45 the piece is a box, cut to the space that is left, otherwise a tin. With
            // a size of 0.5 a box is up to 0.45 wide and a tin 0.17.
            float width = kind < 0.45f ? MathF.Min(0.3f + 0.3f * size, toX - x) : 0.13f + 0.08f * size;
            var foot = new Vector3(x + width / 2f, y, -0.45f);

            if (kind < 0.45f)
            {
                b.Paint(
                    kind < 0.12f ? Tins[i % Tins.Length].Shaded(0.8f) : Cardboard.Shaded(0.75f + 0.3f * size),
                    Finish.Matt);
                // Raised by half its height of 0.7 times the width, so it rests on the shelf.
                b.Box(foot + Vector3.Up * width * 0.35f, new(width, width * 0.7f, 0.4f));
            }
            else
            {
                // Reuses the kind to pick a colour: 0.5 gives 50 % 6 = 2, the third tin. Larger
                // sizes make wider but shorter tins.
                b.Paint(Tins[(int)(kind * 100) % Tins.Length], Finish.Plastic)
                    .Cylinder(foot, foot + Vector3.Up * (0.32f - 0.14f * size), width / 2f, 6);
            }

            x += width + 0.04f + 0.12f * kind;
        }
    }
}
