/*
 * Builds the tubes of a roll cage from points on a cabin's lowest ring and its eaves. Build first
 * works out where the hoop, stays and front pillars go, for the right half only, and then draws
 * them on both sides. The option picks the colour and switches on further bars by threshold.
 * Option 0 is not treated apart: it would still draw the hoop and its stays.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>The roll cages, bent to follow a cabin. Each adds bars to the one before.</summary>
internal static class RollCages
{
    /// <summary>Including the first, which is no cage at all.</summary>
    public const int Count = 5;

    private const float Radius = 0.022f;
    private const int Sides = 4;

    private static readonly uint[] Colours = [0, 0xB9BDC4, 0xECEEF1, 0xD8261C, 0xFFB81A];

    public static MeshBuilder Build(CarSurface surface, int option)
    {
        const float Inset = 0.06f;

        MeshBuilder mesh = CarBuilder.Unpatterned().Paint(Swatch.Fixed(Colours[option], Finish.Paint));
        SkinPoint[] belt = surface.Cabin.Ring(0);
        SkinPoint[] eaves = surface.Cabin.Ring(CabinShape.RoofRow);
        // A ring runs from the middle of the nose to the middle of the tail, so this index is
        // where the front bend ends, and ^(corner + 1) is where the rear bend begins.
        int corner = surface.Cabin.StepsAcross + surface.Cabin.CornerSteps * 2;

        Vector3 rearTop = Inside(eaves[^(corner + 1)]);
        // Keeps the hoop from standing behind the straight part of the eaves.
        float hoopZ = MathF.Max(surface.DoorRear - 0.1f, rearTop.Z);
        // The nearest eaves point gives X and Y; Z is then set exactly, so that the hoop stays in
        // one upright plane.
        Vector3 hoopTop =
            Inside(eaves[corner..^corner].MinBy(point => MathF.Abs(point.Position.Z - hoopZ))) with { Z = hoopZ };
        Vector3 hoopBelt = new(
            surface.Design.Cabin.HalfWidth.Evaluate(hoopZ) - Inset * 1.5f, surface.Shoulder(hoopZ), hoopZ);
        Vector3 hoopFoot = hoopBelt with { X = surface.WellWall, Y = surface.Sill };
        Vector3 stayFoot = Inside(belt[^(corner + 1)]) - Vector3.Right * Inset;
        (Vector3 frontTop, Vector3 frontBelt) = (Inside(eaves[corner]), Inside(belt[corner]));

        mesh.BothSides(() =>
        {
            Bar(hoopFoot, hoopBelt, hoopTop, hoopTop with { X = 0f, Y = hoopTop.Y + 0.04f });
            Bar(hoopTop, stayFoot);

            if (option >= 2)
            {
                // Mirrored, this one diagonal becomes a cross.
                Bar(hoopTop, Across(hoopBelt));
            }

            if (option >= 3)
            {
                Bar(hoopTop, frontTop, frontBelt);
                Bar(frontTop, frontTop with { X = 0f, Y = frontTop.Y + 0.05f });
            }

            if (option >= 4)
            {
                Bar(hoopBelt + Vector3.Up * 0.1f, frontBelt + new Vector3(0f, 0.1f, -0.15f));
                Bar(hoopTop, frontBelt + new Vector3(0f, 0.1f, -0.15f));
                Bar(hoopBelt + Vector3.Up * 0.1f, Vector3.Lerp(frontTop, hoopTop, 0.15f));
            }
        });

        return mesh;

        void Bar(params Vector3[] path) => mesh.Tube(Outlines.Rounded(path, 0.08f, steps: 1), Radius, Sides);

        static Vector3 Inside(SkinPoint point) => point.Position - new Vector3(Inset, 0.02f, 0f);

        static Vector3 Across(Vector3 point) => point with { X = -point.X };
    }
}
