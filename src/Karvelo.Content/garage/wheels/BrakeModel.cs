namespace Karvelo.Content;

/// <summary>Builds the largest brake around the y axis; the smaller options scale it down.</summary>
public static class BrakeModel
{
    private const float DiskRadius = 0.5f;
    private const float BellRadius = 0.25f;
    private const float DiskFace = 0.1f;
    private const int DrilledRows = 14;

    /// <summary>The calipers' colours, by brake option.</summary>
    public static IReadOnlyList<Color> CaliperColors { get; } =
        [Color.Hex(0x55585E), Color.Hex(0x1766E0), Color.Hex(0xE0202A), Color.Hex(0xFFC717)];

    public static void Disk(MeshBuilder b, bool closeUp)
    {
        b.Paint(Color.Hex(0x7C8086), Finish.Steel.Untinted);
        if (!closeUp)
        {
            b.Lathe(Outlines.Of((DiskRadius, DiskFace), (0, DiskFace)), 10);
            return;
        }

        b.Lathe(Outlines.Of((DiskRadius, 0.03f), (DiskRadius, DiskFace), (BellRadius, DiskFace)), 32);
        b.Paint(Color.Hex(0x26282C), Finish.Plastic.Untinted);
        b.Lathe(Outlines.Of((BellRadius, DiskFace), (BellRadius - 0.02f, 0.16f), (0, 0.16f)), 16);

        for (int hole = 0; hole < DrilledRows * 2; hole++)
        {
            Vector3 place = Rotations.Euler(0, 180f * hole / DrilledRows, 0)
                * new Vector3(0, DiskFace + 0.004f, hole % 2 == 0 ? 0.35f : 0.43f);
            using MeshBuilder.Scope there = b.At(place);
            b.Lathe(Outlines.Of((0.016f, 0), (0, 0)), 6);
        }
    }

    /// <summary>It grips the disk on the side of +x, which is the top of the finished wheel.</summary>
    public static void Caliper(MeshBuilder b, bool closeUp)
    {
        int steps = closeUp ? 5 : 1;
        using MeshBuilder.Scope flat = b.At(Vector3.Zero, Rotations.Euler(-90, 0, 0));
        Vector2[] outer = Outlines.Arc(Vector2.Zero, 0.56f, -30, 30, steps);
        Vector2[] inner = Outlines.Arc(Vector2.Zero, 0.35f, 34, -34, steps);
        b.Paint(Color.White, Finish.Paint).Extrude([.. outer, .. inner], 0.03f, 0.18f);
    }
}
