/*
 * Places the driver's eye first and hangs the rest of the cabin on it. The constructor derives
 * eye, dials and floor from the finished CarSurface, and every later step only reads them, so a
 * change there moves seats and dashboard together. Build makes the trim and seats in car
 * coordinates, while the wheel, dials and needle come from Instruments round their own origins and
 * need the positions returned beside them in Cockpit. Distances are in metres, with z running
 * toward the nose and the driver at negative x.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>Furnishes a cabin round the driver's eye: seats, dashboard, instruments and roof lining.</summary>
internal sealed class CockpitBuilder
{
    /// <summary>
    /// The cowl is built into the trim at this tilt and the same number goes out in Cockpit, so
    /// dials set at another angle would not sit square in their hood.
    /// </summary>
    private const float LeanDegrees = 16f;
    private const float SkyViewSlope = 0.3f;
    private const float SeatTravelMetres = 0.2f;

    // From the eye, so that in every car the driver sees the dials through the top of the wheel.
    private static readonly Vector3 ToDials = new(0f, -0.255f, 0.66f);
    /// <summary>
    /// Half a metre ahead, the line from eye to dials has dropped 0.255 * 0.5 / 0.66 = 0.19, which
    /// is 0.11 above the hub: over the boss and under the rim, whose radius is 0.175.
    /// </summary>
    private static readonly Vector3 ToSteeringHub = new(0f, -0.3f, 0.5f);

    private static readonly Swatch Dashboard = Swatch.Fixed(0x41444B, Finish.Rubber);
    private static readonly Swatch RoofLining = Swatch.Fixed(0x85837F, Finish.Matt with { Glow = 0.08f });

    private readonly CarSurface surface;
    private readonly Vector3 eye;
    private readonly Vector3 dials;
    private readonly float floor;

    public CockpitBuilder(CarSurface surface)
    {
        this.surface = surface;

        CabinShape cabin = surface.Design.Cabin;
        Vector3 header = surface.Cabin.Ring(CabinShape.RoofRow)[1].Position;
        float cowl = surface.DeckHeight(0f, cabin.Windscreen.Foot);
        // The lower of two limits wins: with the cowl at 0.9, a header at 1.3 gives 1.164 by its
        // share, while one at 1.5 would give 1.296 and is held to 1.22.
        float height = MathF.Min(float.Lerp(cowl, header.Y, 0.66f), cowl + 0.32f);

        // Near enough to the windscreen to see the sky, as long as the dials stay behind the shelf under it.
        int cornerEnd = surface.Cabin.StepsAcross + surface.Cabin.CornerSteps * 2;
        float nearest = surface.Cabin.Ring(CabinShape.GlassRow)[cornerEnd].Position.Z - ToDials.Z - 0.02f;
        // The wanted place is where the line from eye to header rises 0.3 per metre, so a header
        // 0.15 above the eye puts it 0.5 behind. The clamp lets the dials' limit win over that
        // view.
        float z = Math.Clamp(header.Z - (header.Y - height) / SkyViewSlope, nearest - SeatTravelMetres, nearest);

        eye = new Vector3(-(cabin.HalfWidth.Evaluate(z) - cabin.Lean) * 0.5f, height, z);
        dials = eye + ToDials;
        floor = MathF.Max(surface.Sill, eye.Y - 1f);
    }

    /// <param name="skin">The bodywork with its windows cut out.</param>
    public Cockpit Build(Skin skin) => new(
        Trim: Trim(skin),
        Seats: Seats(),
        SteeringWheel: Instruments.SteeringWheel(),
        Dials: Instruments.Dials(),
        Needle: Instruments.Needle(),
        Eye: eye,
        SteeringHub: eye + ToSteeringHub,
        DialsCenter: dials,
        LeanDegrees: LeanDegrees);

    private Mesh Trim(Skin skin)
    {
        MeshBuilder mesh = CarBuilder.Unpatterned();
        float halfWidth = surface.Design.Cabin.HalfWidth.Evaluate(dials.Z) - 0.05f;
        float cowl = surface.Design.Cabin.Windscreen.Foot - surface.Design.Cabin.FrontCorners.Sweep - 0.1f;
        float top = MathF.Min(surface.Shoulder(dials.Z) + 0.015f, dials.Y + 0.03f);
        float face = dials.Z + 0.035f;

        // The first point stays at least 0.1 ahead of the face, past the second at 0.05, so the
        // outline does not fold over itself in a short cabin.
        mesh.Paint(Dashboard).ExtrudeAcross(
            Outlines.Of(
                (MathF.Max(cowl, face + 0.1f), top + 0.02f), (face + 0.05f, top), (face, top - 0.04f),
                (face + 0.02f, top - 0.22f), (face + 0.25f, top - 0.32f)),
            -halfWidth, halfWidth, creaseDegrees: 50f);

        AddFascia(mesh, new Vector3(halfWidth, top, face));

        using (mesh.At(dials, Rotations.Euler(LeanDegrees, 0f, 0f)))
        {
            Instruments.AddCowl(mesh);
        }

        mesh.BothSides(() => AddRoofLining(mesh, skin));
        return mesh.ToMesh("Trim");
    }

    /// <summary>What faces the seats: a band in their colour, air vents, the console and the tunnel.</summary>
    /// <param name="corner">The top right corner of the dashboard's face.</param>
    private void AddFascia(MeshBuilder mesh, Vector3 corner)
    {
        (float width, float top, float face) = (corner.X * 2f, corner.Y, corner.Z);

        mesh.Paint(surface.Design.Upholstery, Finish.Rubber.Untinted)
            .Box(new Vector3(0f, top - 0.2f, face + 0.01f), new Vector3(width, 0.1f, 0.06f));
        mesh.Paint(Swatch.Steel).Box(new Vector3(0f, top - 0.145f, face), new Vector3(width, 0.012f, 0.05f));

        mesh.Paint(Swatch.Black).Box(new Vector3(0f, top - 0.27f, face - 0.02f), new Vector3(0.22f, 0.24f, 0.08f));
        mesh.Box(new Vector3(0f, floor + 0.14f, face - 0.35f), new Vector3(0.2f, 0.28f, 1f));

        mesh.BothSides(() =>
        {
            Instruments.AddVent(mesh, new Vector3(0.05f, top - 0.09f, face));
            Instruments.AddVent(mesh, new Vector3(corner.X - 0.08f, top - 0.09f, face));
        });
    }

    /// <summary>The inner faces of the pillars, and of the roof as far back as the driver can see.</summary>
    private void AddRoofLining(MeshBuilder mesh, Skin skin)
    {
        mesh.Paint(RoofLining);

        foreach (Facet facet in skin.Facets.Where(facet => facet.IsCabin && facet.Swatch != Swatch.Window))
        {
            // Facets below the roof row are kept along the whole cabin; from the roof row up, one
            // point ahead of the eye is enough.
            if (facet.Row < CabinShape.RoofRow || facet.Points.Any(point => point.Position.Z > eye.Z))
            {
                int[] corners = [.. facet.Points.Select(point => mesh.Vertex(point.Above(-0.002f), -point.Normal))];

                for (int i = 2; i < corners.Length; i++)
                {
                    // The corners run the opposite way round to those in DecalLayout.Add, to match
                    // the reversed normals, so the lining faces inward.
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
        // Half a metre is kept free ahead of the foot of the cabin's back, even where that moves
        // the seat forward of its place under the eye.
        float seatZ = MathF.Max(eye.Z - 0.06f, surface.Design.Cabin.Back.Foot + 0.5f);

        mesh.BothSides(() =>
        {
            using MeshBuilder.Scope scope = mesh.At(new Vector3(eye.X * 1.1f, 0f, seatZ));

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
        [
            new(-half, y, z + 0.05f), new(0f, y, z + 0.01f), new(half, y, z + 0.05f),
            new(half * 0.8f, y, z - 0.08f), new(-half * 0.8f, y, z - 0.08f),
        ];
    }
}
