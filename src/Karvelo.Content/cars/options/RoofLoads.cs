/*
 * Builds one of several roof loads as meshes, with the places of any flashing lights. A caller
 * makes an instance for a car and passes it to an entry of All, which then fills Solid, Lenses and
 * Flashers. These only ever grow, so a second entry run on the same instance adds its load to the
 * first. All places are relative to the roof's top point, which On subtracts, so the results must
 * be moved there to sit on the car.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>The things that can stand on a roof, built round the middle of it.</summary>
internal sealed class RoofLoads
{
    private static readonly Color PoliceRed = Color.Hex(0xE01818);
    private static readonly Color PoliceBlue = Color.Hex(0x1848F0);

    private readonly CarSurface surface;
    private readonly Vector3 origin;
    private readonly float halfWidth;
    private readonly float halfLength;

    public RoofLoads(CarSurface surface)
    {
        this.surface = surface;
        origin = surface.RoofTop;

        SkinPoint[] edge = surface.Cabin.Ring(^1);
        // A ring's middle index lies halfway along the car's side.
        halfWidth = edge[edge.Length / 2].Position.X;
        // This index is the middle of the front bend. The length is measured ahead of the origin
        // only, yet the loads use it for the rear as well.
        halfLength = edge[surface.Cabin.StepsAcross + surface.Cabin.CornerSteps].Position.Z - origin.Z;
    }

    public static Action<RoofLoads>[] All { get; } =
    [
        roof => roof.Scoop(), roof => roof.LightBar(), roof => roof.Rack(),
        roof => roof.Spotlamps(), roof => roof.Beacons(), roof => roof.TaxiSign(),
    ];

    public MeshBuilder Solid { get; } = CarBuilder.Unpatterned();

    public MeshBuilder Lenses { get; } = new();

    /// <summary>Where police lights flash, and in which colour.</summary>
    public List<(Vector3 Place, Color Color)> Flashers { get; } = [];

    /// <summary>The roof's surface under a place.</summary>
    private Vector3 On(float x, float z) => surface.Skin.At(Sight.Top, x, origin.Z + z).Position - origin;

    private void Scoop()
    {
        (float mouth, float end) = (MathF.Min(halfLength - 0.05f, 0.5f), -MathF.Min(halfLength, 0.3f));
        // On a roof with a half length of 0.4 the scoop runs from 0.35 down to -0.3; on a long one
        // it stops at 0.5 and -0.3.
        Vector3[] front = Slice(mouth, 0.2f, 0.085f);

        // The slices go from rear to front and grow from no height to 0.085, so the scoop rises
        // out of the roof. The underside stays open, as the feet are sunk 0.01 into the surface.
        Solid.Loft(
            [Slice(end, 0.12f, 0f), Slice((mouth + end) / 2f, 0.19f, 0.07f), front],
            closed: false,
            creaseDegrees: 70f);
        // Fills the mouth with a flat dark face, which stands in for a hollow.
        Solid.Paint(Swatch.Shadow).Face([.. front.Reverse()]);

        // Four points from the left foot over the top to the right foot. The left one is the right
        // one's sample with X negated.
        Vector3[] Slice(float z, float x, float height) =>
        [
            On(x, z) with { X = -x } - Vector3.Up * 0.01f, On(0f, z) + new Vector3(-x * 0.8f, height, 0f),
            On(0f, z) + new Vector3(x * 0.8f, height, 0f), On(x, z) - Vector3.Up * 0.01f,
        ];
    }

    /// <summary>A bar across the roof on two feet. Returns the middle of its upper face.</summary>
    private Vector3 Crossbar(float z, float depth)
    {
        Vector3 top = On(0f, z) + Vector3.Up * 0.045f;
        Vector3 foot = On(halfWidth - 0.03f, z) - Vector3.Up * 0.015f;

        // The box is placed by its centre, half its thickness below top, so that top is its upper
        // face. It reaches 0.02 past the roof's half width on each side.
        Solid.Paint(Swatch.Black).Box(top - Vector3.Up * 0.0125f, new Vector3(halfWidth * 2f + 0.04f, 0.025f, depth));
        // Each foot reaches from below the roof's surface to 0.005 inside the bar, so that no gap
        // shows at either end.
        Solid.BothSides(() => Solid.Box(
            foot with { Y = (foot.Y + top.Y - 0.02f) / 2f },
            new Vector3(0.04f, top.Y - 0.02f - foot.Y, depth * 0.8f)));
        return top;
    }

    private void LightBar()
    {
        const float Height = 0.095f;

        Vector3 center = Crossbar(MathF.Min(0.15f, halfLength / 2f), depth: 0.18f) + Vector3.Up * Height / 2f;
        Solid.Paint(Swatch.Chrome).Box(center, new Vector3(0.2f, Height * 0.9f, 0.17f));

        foreach ((float side, Color color) in new[] { (-1f, PoliceRed), (1f, PoliceBlue) })
        {
            // The lamp spans from 0.1, where the chrome middle ends, to halfWidth + 0.02, where
            // the crossbar ends. Changing one of these widths means changing the others.
            Vector3 lamp = center with { X = side * (halfWidth + 0.12f) / 2f };
            Solid.Paint(color, Finish.Lamp.Untinted with { Glow = 0.35f })
                .Box(lamp, new Vector3(halfWidth - 0.08f, Height, 0.2f), bevel: 0.025f);
            Flashers.Add((lamp, color));
        }
    }

    private void Beacons()
    {
        Vector3 center = Crossbar(0f, depth: 0.14f);

        foreach ((float side, Color color) in new[] { (-1f, PoliceRed), (1f, PoliceBlue) })
        {
            // Still in roof coordinates, because the flasher below is stored without the scope's
            // shift. The scope ends with each pass, so the second beacon does not start from the
            // first.
            Vector3 foot = center with { X = side * (halfWidth - 0.1f) };
            using MeshBuilder.Scope scope = Solid.At(foot);

            Solid.Paint(Swatch.Chrome).Lathe(Outlines.Of((0.06f, -0.005f), (0.1f, 0.01f), (0.09f, 0.04f)), sides: 8);
            // Starts at the point where the chrome base ends, so the two profiles join.
            Solid.Paint(color, Finish.Lamp.Untinted with { Glow = 0.35f })
                .Lathe(Outlines.Of((0.09f, 0.04f), (0.08f, 0.15f), (0.05f, 0.185f), (0f, 0.195f)), sides: 8);
            Flashers.Add((foot + Vector3.Up * 0.11f, color));
        }

        // The siren's horn.
        using (Solid.At(center + Vector3.Up * 0.06f, Rotations.Euler(90f, 0f, 0f)))
        {
            // Turned to lie along the car. The axis is 0.06 above the bar, and the wide rim, 0.085
            // in radius, clears it only because it lies 0.13 along, past the bar's half depth of
            // 0.07.
            Solid.Paint(Swatch.Chrome).Lathe(
                Outlines.Of((0f, -0.12f), (0.06f, -0.05f), (0.055f, 0.06f), (0.085f, 0.13f), (0f, 0.07f)),
                sides: 8);
        }
    }

    /// <summary>A basket with a spare tyre in it.</summary>
    private void Rack()
    {
        float reach = Math.Clamp(halfLength - 0.08f, 0.2f, 0.6f);
        // Crossbar draws as well as measures, so this line also adds both bars. The higher one
        // sets the floor, since the roof may slope.
        float floor = MathF.Max(Crossbar(reach * 0.8f, 0.04f).Y, Crossbar(-reach * 0.8f, 0.04f).Y);
        (float rail, float end) = (floor + 0.1f, reach + 0.1f);

        Solid.Paint(Swatch.DarkSteel).BothSides(() =>
        {
            // Half of the rail, starting and ending at X = 0, where its mirror image takes over.
            Vector3[] corners =
                [new(0f, rail, end), new(halfWidth, rail, end), new(halfWidth, rail, -end), new(0f, rail, -end)];
            Solid.Tube(Outlines.Rounded(corners, 0.08f, steps: 1), 0.016f, sides: 4);

            foreach (float z in (float[])[reach * 0.8f, -reach * 0.8f])
            {
                // Starts 0.03 above the roof's middle height, which is within the crossbar's
                // thickness.
                Solid.Tube([On(0f, z) + new Vector3(halfWidth, 0.03f, 0f), new(halfWidth, rail, z)], 0.014f, sides: 3);
            }

            // A slat that lies along the floor between the bars and climbs to the rail at both
            // ends.
            Solid.Tube(
                [
                    new(0.14f, rail, end),
                    new(0.14f, floor, reach * 0.8f),
                    new(0.14f, floor, -reach * 0.8f),
                    new(0.14f, rail, -end),
                ],
                0.014f,
                sides: 3);
        });

        using MeshBuilder.Scope scope = Solid.At(new Vector3(0f, floor + 0.01f, 0f));
        Solid.Paint(Swatch.Black).Lathe(
            Outlines.Of((0.24f, 0f), (0.29f, 0.04f), (0.29f, 0.14f), (0.24f, 0.18f), (0.17f, 0.16f)),
            sides: 12,
            60f);
        // Starts at the tyre's last profile point, so the wheel closes its middle.
        Solid.Paint(Swatch.Steel).Lathe(Outlines.Of((0.17f, 0.16f), (0.14f, 0.1f), (0f, 0.13f)), sides: 12);
    }

    private void Spotlamps()
    {
        const int Count = 4;
        const float Radius = 0.075f;

        Vector3 bar = Crossbar(halfLength - 0.08f, depth: 0.07f);

        for (int i = 0; i < Count; i++)
        {
            // Spreads the lamps evenly over 0.8 of the half width to each side: -0.8, -0.27, 0.27
            // and 0.8 of it for four. Count must stay above 1, or the division fails.
            var center = new Vector3(
                halfWidth * 1.6f * (i / (Count - 1f) - 0.5f), bar.Y + Radius * 1.1f, bar.Z + 0.04f);
            Lamps.AddRound(
                Solid,
                Lenses,
                center,
                Vector3.Forward,
                Radius,
                Swatch.RoundHeadlamp,
                Swatch.Chrome,
                0.04f,
                Swatch.Black);
            // A cone behind the lamp, tapering to a point and so needing no cap. Its wide end is
            // slightly larger than the lamp's height above the bar, so it dips into the bar and
            // looks attached.
            Solid.Paint(Swatch.Black).Cylinder(
                center - Vector3.Forward * 0.04f,
                center - Vector3.Forward * 0.11f,
                Radius * 1.16f,
                10,
                0f,
                capped: false);
        }
    }

    private void TaxiSign()
    {
        const float HalfWidth = 0.24f;
        const float Height = 0.16f;

        using MeshBuilder.Scope lenses = Lenses.At(On(0f, 0f));
        using MeshBuilder.Scope solid = Solid.At(On(0f, 0f));

        // The profile is given as z and height. Its feet go 0.025 below the roof's middle to hide
        // the curve of the surface.
        Solid.Paint(Swatch.Fixed(0xFFC81E, Finish.Plastic))
            .ExtrudeAcross(
                Outlines.Of((-0.09f, -0.025f), (-0.04f, Height), (0.04f, Height), (0.09f, -0.025f)),
                -HalfWidth,
                HalfWidth);

        foreach (float facing in (float[])[0f, 180f])
        {
            using MeshBuilder.Scope turned = Lenses.At(Vector3.Zero, Rotations.Euler(0f, facing, 0f));
            // Lies about 0.004 outside the sloping face, so that the two do not flicker through
            // each other. The half turn gives the other face the same picture, not a mirrored one.
            Lenses.Paint(Swatch.ClearLens).Quad(
                new(-HalfWidth, 0.01f, -0.085f),
                new(-HalfWidth, Height, -0.044f),
                new(HalfWidth, Height, -0.044f),
                new(HalfWidth, 0.01f, -0.085f),
                LampAtlas.UvOf(LampCell.Taxi));
        }
    }
}
