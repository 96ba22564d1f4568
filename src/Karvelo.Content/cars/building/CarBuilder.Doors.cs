/*
 * Cuts the front door out of the skin, gives it an edge, a lined inner side and a frame, and
 * registers a hinge for both sides. The door is built once, as CarPanel.RightDoor; MakePieces
 * mirrors it for the left. CutDoors needs cabinWalls from HollowCabin and lays what is left of
 * them into extras. Handles, mirrors and hinges take their places from the uncut Surface. DrawSeam
 * is shared with the lids and copies the panel of the facets it is given, so panels must be set
 * before it is called.
 */
namespace Karvelo.Content.CarBuilding;

// The doors, with their handles and mirrors.
internal sealed partial class CarBuilder
{
    private const float SeamMetres = 0.009f;
    private const float DoorThicknessMetres = 0.1f;
    private const float DoorSwingDegrees = 65f;
    private const float DoorCornerMetres = 0.07f;

    private static readonly Swatch MirrorGlass = Swatch.Fixed(0x8FA6BC, Finish.Chrome with { Glow = 0.15f });

    /// <summary>
    /// Set by HollowCabin, and null until then.
    /// </summary>
    private Skin cabinWalls = null!;

    private void CutDoors()
    {
        (float front, float rear) = (Surface.DoorFront, Surface.DoorRear);
        float foot = float.Lerp(Surface.Sill, Surface.Shoulder(0f), Design.Body.Section.Levels[1].Height) + 0.012f;
        Vector2[] outline = DoorOutline(front, rear, foot);

        // The outline has no useful upper end, so this test sets it: of the cabin just the lowest
        // side row belongs to the door. On the body, facets further in than the well wall are left
        // alone.
        List<Facet> door = Skin.Cut(Stencil.Of(
            Sight.Side,
            outline,
            facet => facet.IsCabin
                ? facet is { Zone: Zone.Side, Row: 0 }
                : facet.Points[0].Position.X > Surface.WellWall));
        door.ForEach(facet => facet.Panel = CarPanel.RightDoor);

        List<Facet> outerSkin = door.FindAll(facet => facet is { IsCabin: false, IsWall: true });
        DrawSeam(outerSkin);
        // The first rim is taken without a check, so the outline must catch at least one wall
        // facet of the body.
        LineDoor(Rim.Around(outerSkin, toleranceMetres: 0.02f)[0]);

        // The door's outline is also taken out of the cabin's walls, or they would block the view
        // through an open door. This has to come before Lay, since cuts on the skin don't reach
        // extras.
        cabinWalls.Remove(Stencil.Of(Sight.Side, outline, _ => true));
        Lay(cabinWalls.Facets);

        AddHandle(CarPanel.RightDoor, rear + 0.17f);
        AddMirror(front - 0.16f);

        // The hinge lies on the door's front edge, halfway between its foot and the shoulder.
        Vector3 hinge = Surface.Skin.At(Sight.Side, front, (foot + Surface.Shoulder(front)) / 2f).Position;
        // The two doors mirror each other, so their ranges do too: 0 to 65 degrees on the left,
        // -65 to 0 on the right. Build fills in the default bounds once the meshes exist.
        panels.Add(new HingedPanel(CarPanel.LeftDoor, Flipped(hinge), Vector3.Up, 0f, DoorSwingDegrees, default));
        panels.Add(new HingedPanel(CarPanel.RightDoor, hinge, Vector3.Up, -DoorSwingDegrees, 0f, default));

        if (Design.Cabin.HasRearDoors)
        {
            // The rear door ends at the second pillar, or at the end of the glass if there are
            // fewer than two. It gets a seam and a handle on the shell but no hinge.
            float end = (Design.Cabin.Pillars is [_, var second, ..] ? second : Design.Cabin.GlassEnd).Foot;
            DrawSeam(Skin.Trace(Stencil.Of(Sight.Side, DoorOutline(rear, end, foot), Sight.Nose.Sees)));
            AddHandle(CarPanel.Shell, end + 0.2f);
        }
    }

    /// <summary>The lower rear corner is cut away as far as the rear arch needs.</summary>
    private Vector2[] DoorOutline(float front, float rear, float foot)
    {
        // Must lie above the highest facet that the door may take.
        const float Sky = 3f;

        // With rear at -0.40 and FlankRear at -0.30 the overlap is 0.10: the foot ends at -0.40 +
        // 0.10 + 0.07 + 0.035 = -0.195, and the rear edge starts up to 0.38 above the foot.
        // Without overlap both corners are small, 0.07 long and 0.14 high.
        float overlap = Design.Axles.IsTracked ? 0f : MathF.Max(0f, Surface.FlankRear - rear);
        float footEnd = rear + overlap + DoorCornerMetres + overlap * 0.35f;
        float rearStart = overlap > 0f
            ? MathF.Min(Surface.Shoulder(rear) - 0.03f, foot + 0.25f + overlap * 1.3f)
            : foot + DoorCornerMetres * 2f;

        return Outlines.Of(
            (front, Sky), (front, foot + DoorCornerMetres), (front - DoorCornerMetres, foot),
            (footEnd, foot), (rear, rearStart), (rear, Sky));
    }

    /// <summary>A door's top edge is left plain: there the window's surround takes over.</summary>
    public void DrawSeam(List<Facet> panel)
    {
        // Marks where Border's new facets begin, so that they can be filtered without touching
        // older ones.
        int before = extras.Count;
        Border(panel, Swatch.Seam, SeamMetres);

        if (panel.TrueForAll(facet => facet.Zone == Zone.Side))
        {
            // The range is a copy, so it outlives the removal. Pieces wholly at the top level are
            // dropped, and on the cabin those at level 0 as well, where it meets the body.
            List<Facet> seams = extras[before..];
            extras.RemoveRange(before, seams.Count);
            Lay(seams.Where(seam =>
                seam.Points.Any(point => point.Level < 0.995f && !(seam.IsCabin && point.Level < 0.005f))));
        }
    }

    /// <summary>Gives the door a thickness, and the opening a frame that reaches in to the cabin's wall.</summary>
    private void LineDoor(Rim rim)
    {
        MeshBuilder door = Half(CarPanel.RightDoor);
        // Measured from the narrowest point of the rim, so the door is at least half of
        // DoorThicknessMetres deep all round: a smallest x of 0.75 puts the inner face at 0.70.
        float innerFace = rim.Points.Min(point => point.Position.X) - DoorThicknessMetres / 2f;

        foreach ((SkinPoint from, SkinPoint to) in rim.Edges)
        {
            (Vector3 a, Vector3 b) = (from.Above(-0.012f), to.Above(-0.012f));
            door.Paint(Swatch.Lining).Face(b, a, a with { X = innerFace }, b with { X = innerFace });

            // No frame is built along the top edge, where the window begins.
            if (from.Level < 0.995f || to.Level < 0.995f)
            {
                Half().Paint(Swatch.ShadedPaint).Face(a, b, Inner(to), Inner(from));
            }
        }

        door.Paint(Design.Upholstery, Finish.Matt.Untinted)
            .Face([.. rim.Points.Skip(1).Reverse().Select(point => point.Above(-0.012f) with { X = innerFace })]);
        FurnishDoorCard(door, rim, innerFace);

        // The frame leans: at level 0 it reaches 20 mm past the well wall, at level 1 the same
        // past the inner face.
        Vector3 Inner(SkinPoint point) =>
            point.Above(-0.012f) with { X = float.Lerp(Surface.WellWall, innerFace, point.Level) - 0.02f };
    }

    /// <summary>What the inside of a door shows once it hangs open: a capping, an armrest and a pull.</summary>
    private void FurnishDoorCard(MeshBuilder door, Rim rim, float innerFace)
    {
        const float CappingBelowShoulder = 0.05f;
        const float ArmrestBelowShoulder = 0.24f;
        const float ReliefMetres = 0.05f;

        float front = rim.Points.Max(point => point.Position.Z);
        float rear = rim.Points.Min(point => point.Position.Z);
        (float length, float middle) = (front - rear, (front + rear) / 2f);
        float shoulder = Surface.Shoulder(middle);
        // Half the relief inwards, so the capping's outer side is flush with the inner face.
        float x = innerFace - ReliefMetres / 2f;

        door.Paint(Swatch.Plastic).Box(
            new Vector3(x, shoulder - CappingBelowShoulder, middle), new Vector3(ReliefMetres, 0.035f, length * 0.9f));
        door.Paint(Design.Upholstery.Shaded(0.7f), Finish.Matt.Untinted)
            .Box(new Vector3(x, shoulder - ArmrestBelowShoulder, middle - length * 0.08f),
                new Vector3(ReliefMetres * 1.4f, 0.055f, length * 0.5f));
        door.Paint(Swatch.Chrome).Box(
            new Vector3(innerFace - 0.01f, shoulder - 0.15f, front - length * 0.22f), new Vector3(0.02f, 0.03f, 0.1f));
    }

    private void AddHandle(CarPanel panel, float z)
    {
        // Uses the uncut surface, as the door's cut must not change where the handle sits.
        SkinPoint place = Surface.Skin.At(Sight.Side, z, Surface.Shoulder(z) - 0.14f);
        Swatch swatch = Design.Cabin.Surround == Swatch.Chrome ? Swatch.Chrome : Swatch.Black;

        Half(panel).Paint(swatch).Box(place.Above(0.006f), new Vector3(0.03f, 0.028f, 0.14f));
    }

    private void AddMirror(float z)
    {
        MeshBuilder door = Half(CarPanel.RightDoor);
        Vector3 foot = Surface.Skin.At(Sight.Side, z, Surface.Shoulder(z) + 0.02f).Position;
        // Taller cars get taller mirrors on longer arms: a roof at 1.75 m gives a size of 1.25 and
        // an arm of 0.155 m.
        float size = Maths.Lerp(1f, 1.5f, Maths.InverseLerp(1.5f, 2f, Surface.RoofTop.Y));
        Vector3 center = foot + new Vector3(0.08f + 0.06f * size, 0.055f * size, 0f);
        Vector2[] face = Outlines.Of(
            (-0.08f, -0.04f), (-0.08f, 0.035f), (-0.03f, 0.052f), (0.07f, 0.042f), (0.085f, -0.01f), (0.05f, -0.046f));

        // The arm is drawn in the car's own coordinates, so it must come before the scope that
        // moves and turns what follows.
        door.Paint(Swatch.Black).Tube([foot - Vector3.Up * 0.02f, center - Vector3.Up * 0.02f], 0.02f, sides: 3);

        using MeshBuilder.Scope scope = door.At(center, Rotations.Euler(0f, 12f, 0f), new Vector3(1f, size, 1f));
        door.Paint(Design.Axles.Lip).Loft([Ring(1f, -0.03f), Ring(0.9f, 0.03f), Ring(0f, 0.065f)], creaseDegrees: 90f);
        // The glass lies 2 mm behind the black back of the housing so that the two don't coincide,
        // and its smaller scale leaves a black rim.
        door.Paint(Swatch.Black).Face(Ring(1f, -0.03f)).Paint(MirrorGlass).Face(Ring(0.86f, -0.032f));

        Vector3[] Ring(float scale, float depth) => [.. face.Select(point => new Vector3(point * scale, depth))];
    }
}
