namespace Karvelo.Content.CarBuilding;

/// <summary>Furnishes a cabin round the driver's eye: seats, dashboard, instruments and roof lining.</summary>
internal sealed class CockpitBuilder
{
    private const float LeanDegrees = 16f;
    private const float SkyViewSlope = 0.38f;
    private const float DialsHalfWidth = 0.14f;
    private const float DialsHalfHeight = 0.07f;

    private static readonly Swatch Dashboard = Swatch.Fixed(0x41444B, Finish.Rubber);
    private static readonly Swatch RoofLining = Swatch.Fixed(0x77767A, Finish.Matt with { Glow = 0.08f });

    private readonly CarSurface surface;
    private readonly Vector3 eye;
    private readonly Vector3 dials;
    private readonly float floor;

    public CockpitBuilder(CarSurface surface)
    {
        this.surface = surface;

        // The eye sits near enough to the windscreen to see the sky through it.
        CabinShape cabin = surface.Design.Cabin;
        Vector3 header = surface.Cabin.Ring(CabinShape.RoofRow)[1].Position;
        float cowl = surface.DeckHeight(0f, cabin.Windscreen.Foot);
        float height = MathF.Min(float.Lerp(cowl, header.Y, 0.66f), cowl + 0.3f);
        float z = MathF.Max(header.Z - (header.Y - height) / SkyViewSlope, cabin.Windscreen.Foot - 1.05f);
        z = MathF.Min(z, cabin.Windscreen.Foot - 0.84f);

        eye = new Vector3(-(cabin.HalfWidth.Evaluate(z) - cabin.Lean) * 0.5f, height, z);
        dials = eye + new Vector3(0f, -0.235f, 0.6f);
        floor = MathF.Max(surface.Sill, eye.Y - 1f);
    }

    /// <param name="skin">The bodywork with its windows cut out.</param>
    public Cockpit Build(Skin skin) => new(
        Trim: Trim(skin),
        Seats: Seats(),
        SteeringWheel: SteeringWheel(),
        Dials: new MeshBuilder().Quad(
            new(-DialsHalfWidth, -DialsHalfHeight, 0f), new(-DialsHalfWidth, DialsHalfHeight, 0f),
            new(DialsHalfWidth, DialsHalfHeight, 0f), new(DialsHalfWidth, -DialsHalfHeight, 0f),
            new Rect(0f, 0f, 1f, 1f)).ToMesh("Dials"),
        Needle: CarBuilder.Unpatterned().Paint(Swatch.Fixed(0xFF5A1A, Finish.Lamp))
            .Triangle(new(-0.003f, -0.01f, -0.003f), new(0f, 0.054f, -0.003f), new(0.003f, -0.01f, -0.003f)).ToMesh("Needle"),
        Eye: eye,
        SteeringHub: dials + new Vector3(0f, -0.04f, -0.12f),
        DialsCenter: dials,
        LeanDegrees: LeanDegrees);

    private Mesh Trim(Skin skin)
    {
        MeshBuilder mesh = CarBuilder.Unpatterned();
        float halfWidth = surface.Design.Cabin.HalfWidth.Evaluate(dials.Z) - 0.05f;
        float cowl = surface.Design.Cabin.Windscreen.Foot - surface.Design.Cabin.FrontCorners.Sweep - 0.1f;
        float top = MathF.Min(surface.Shoulder(dials.Z) + 0.015f, dials.Y + 0.03f);
        float face = dials.Z + 0.035f;

        mesh.Paint(Dashboard).ExtrudeAcross(
            Outlines.Of(
                (MathF.Max(cowl, face + 0.1f), top + 0.02f), (face + 0.05f, top), (face, top - 0.04f),
                (face + 0.02f, top - 0.22f), (face + 0.25f, top - 0.32f)),
            -halfWidth, halfWidth, creaseDegrees: 50f);

        // A band in the seats' colour with air vents in it, the console below, and the tunnel behind that.
        Plate(new Swatch(surface.Design.Upholstery, Finish.Plastic), new Vector3(0f, top - 0.085f, face - 0.002f), halfWidth, 0.04f);

        foreach (float x in (float[])[0.09f - halfWidth, -0.055f, 0.055f, halfWidth - 0.09f])
        {
            Plate(Swatch.Steel, new Vector3(x, top - 0.085f, face - 0.004f), 0.048f, 0.028f);
            Plate(Swatch.Shadow, new Vector3(x, top - 0.085f, face - 0.006f), 0.043f, 0.023f);
        }

        mesh.Paint(Swatch.Black).Box(new Vector3(0f, top - 0.26f, face + 0.02f), new Vector3(0.22f, 0.26f, 0.08f));
        mesh.Box(new Vector3(0f, floor + 0.14f, face - 0.35f), new Vector3(0.2f, 0.28f, 1f));

        using (mesh.At(dials, Rotations.Euler(LeanDegrees, 0f, 0f)))
        {
            AddCowl(mesh);
        }

        mesh.BothSides(() => AddRoofLining(mesh, skin));
        return mesh.ToMesh("Trim");

        void Plate(Swatch swatch, Vector3 center, float halfAcross, float halfUp) => mesh.Paint(swatch)
            .Face([.. Outlines.Rectangle(halfAcross * 2f, halfUp * 2f).Select(corner => center + new Vector3(corner, 0f))]);
    }

    /// <summary>The hood that shades the instruments.</summary>
    private static void AddCowl(MeshBuilder mesh)
    {
        Vector2[] opening = Outlines.Rectangle(DialsHalfWidth * 2f, DialsHalfHeight * 2f, bevel: 0.035f);

        mesh.Paint(Swatch.Black).Loft([Ring(1f, 0f), Ring(1.04f, -0.04f), Ring(1.22f, -0.04f), Ring(1.2f, 0.03f), Ring(0.3f, 0.2f)]);

        Vector3[] Ring(float scale, float z) => [.. opening.Select(point => new Vector3(point * scale, z))];
    }

    /// <summary>The inner faces of the pillars, and of the roof as far back as the driver can see.</summary>
    private void AddRoofLining(MeshBuilder mesh, Skin skin)
    {
        mesh.Paint(RoofLining);

        foreach (Facet facet in skin.Facets.Where(facet => facet.IsCabin && facet.Swatch != Swatch.Window))
        {
            if (facet.Row < CabinShape.RoofRow || facet.Points.Any(point => point.Position.Z > eye.Z))
            {
                int[] corners = [.. facet.Points.Select(point => mesh.Vertex(point.Above(-0.002f), -point.Normal))];

                for (int i = 2; i < corners.Length; i++)
                {
                    mesh.Join(corners[0], corners[i], corners[i - 1]);
                }
            }
        }
    }

    private Mesh Seats()
    {
        MeshBuilder mesh = CarBuilder.Unpatterned().Paint(surface.Design.Upholstery, Finish.Rubber.Untinted);
        float cushion = floor + 0.2f;
        float shoulders = eye.Y - 0.16f;

        mesh.BothSides(() =>
        {
            using MeshBuilder.Scope scope = mesh.At(new Vector3(eye.X * 1.1f, 0f, MathF.Max(eye.Z - 0.12f, surface.Design.Cabin.Back.Foot + 0.5f)));

            mesh.Box(new Vector3(0f, cushion - 0.07f, 0.2f), new Vector3(0.46f, 0.14f, 0.52f));
            mesh.Loft(
                [
                    Slice(cushion, 0.23f, 0f), Slice(shoulders - 0.08f, 0.23f, -0.19f), Slice(shoulders, 0.12f, -0.22f),
                    Slice(eye.Y + 0.02f, 0.1f, -0.23f),
                ],
                capped: true,
                creaseDegrees: 70f);
        });

        return mesh.ToMesh("Seats");

        static Vector3[] Slice(float y, float half, float z) =>
            [new(-half, y, z + 0.05f), new(0f, y, z + 0.01f), new(half, y, z + 0.05f), new(half * 0.8f, y, z - 0.08f), new(-half * 0.8f, y, z - 0.08f)];
    }

    private static Mesh SteeringWheel()
    {
        const float Radius = 0.165f;
        const float Grip = 0.017f;

        MeshBuilder mesh = CarBuilder.Unpatterned().Paint(Swatch.Black);

        using (mesh.At(Vector3.Zero, Rotations.Euler(-90f, 0f, 0f)))
        {
            mesh.Lathe(Outlines.Arc(new Vector2(Radius, 0f), Grip, -90f, 270f, 3), sides: 16, creaseDegrees: 130f);
            mesh.Lathe(Outlines.Of((0.045f, -0.15f), (0.045f, 0.01f), (0f, 0.02f)), sides: 6);
        }

        mesh.Paint(Swatch.Steel);

        foreach (float degrees in (float[])[95f, 180f, 265f])
        {
            using MeshBuilder.Scope scope = mesh.At(Vector3.Zero, Rotations.Euler(0f, 0f, degrees));
            mesh.Quad(new(-0.022f, 0f, 0f), new(-0.013f, Radius, 0f), new(0.013f, Radius, 0f), new(0.022f, 0f, 0f));
        }

        return mesh.ToMesh("Steering wheel");
    }
}
