/*
 * Build lays down the block, then one upright bank or a mirrored pair, then the belt drive and the
 * intake, all into the MeshBuilder it was given. The style sets proportions and colours, while
 * closeUp chooses between a detailed mesh and a sparse one through Bevel, Sides, PipeSides and the
 * parts that are left out. Paint stays in force on the builder until it is set again, so the order
 * of calls within a method matters.
 */
namespace Karvelo.Content;

/// <summary>Builds an engine that stands on the origin, with its pulleys toward +z.</summary>
public sealed partial class EngineModel(MeshBuilder b, EngineStyle style, bool closeUp)
{
    private const float CrankHeight = 0.13f;
    private const float BankWidth = 0.15f;
    private const float CoverHeight = 0.055f;

    private static readonly Color Bright = Color.Hex(0xDDE1E6);
    private static readonly Color Dark = Color.Hex(0x17191C);
    private static readonly Color HotSteel = Color.Hex(0xA98F72);

    /// <summary>
    /// The z of the block's front face, as the block is centred on the origin.
    /// </summary>
    private float Front => style.Length / 2;

    /// <summary>From the crank to the top of a cylinder head.</summary>
    private float BankHeight => style.IsInline ? 0.27f : 0.21f;

    private float Bevel => closeUp ? 0.014f : 0;

    private int Sides => closeUp ? 14 : 6;

    private int PipeSides => closeUp ? 7 : 3;

    /// <summary>Where each cylinder lies along the block.</summary>
    private IEnumerable<float> Cylinders => Enumerable.Range(0, style.CylindersPerBank)
        .Select(i => ((i + 0.5f) / style.CylindersPerBank - 0.5f) * (style.Length - 0.06f));

    public void Build()
    {
        b.Paint(style.Block, Finish.Plastic).Box(new(0, 0.11f, 0), new(0.24f, 0.22f, style.Length), Bevel);

        if (style.IsInline)
        {
            Bank();
        }
        else
        {
            b.BothSides(Bank);
        }

        BeltDrive();
        Intake();
    }

    /// <summary>
    /// Builds the bank upright in a frame at crank height that leans toward +x; BothSides mirrors
    /// it for the second. At 42 degrees the top of the head, 0.21 up the bank, lands near x 0.14, y
    /// 0.29. At 0 degrees the frame only lifts it.
    /// </summary>
    private void Bank()
    {
        using MeshBuilder.Scope leaning = b.At(new(0, CrankHeight, 0), Rotations.Euler(0, 0, -style.BankAngle));
        float coverTop = BankHeight + CoverHeight;

        b.Paint(style.Block, Finish.Plastic)
            .Box(new(0, BankHeight / 2, 0), new(BankWidth, BankHeight, style.Length - 0.02f), Bevel);
        b.Paint(style.Cover, Finish.Paint)
            .Box(new(0, BankHeight + CoverHeight / 2, 0), new(BankWidth + 0.01f, CoverHeight, style.Length), Bevel);

        if (!closeUp)
        {
            return;
        }

        b.Paint(Bright, Finish.Chrome)
            .Cylinder(new(0, coverTop, Front - 0.05f), new(0, coverTop + 0.022f, Front - 0.05f), 0.024f, 10);
        // Two rails along the cover, in the chrome set for the cap above.
        b.BothSides(() => b.Box(new(0.048f, coverTop, 0), new(0.008f, 0.01f, style.Length - 0.08f)));

        foreach (float z in Cylinders)
        {
            b.Paint(Dark, Finish.Plastic).Box(new(0, coverTop, z * 0.75f - 0.03f), new(0.045f, 0.018f, 0.035f), 0.004f);

            float port = BankHeight - 0.04f;
            // Starts 0.005 inside the head, runs outward, then drops while the pipes gather toward
            // the rear: outer cylinders at z -0.135 and 0.135 end at -0.154 and -0.046.
            Vector3[] header = [new(0.07f, port, z), new(0.135f, port, z), new(0.14f, 0.04f, z * 0.4f - 0.1f)];
            b.Paint(HotSteel, Finish.Chrome).Tube(Outlines.Rounded(header, 0.04f), 0.018f, PipeSides);
        }
    }

    private void BeltDrive()
    {
        Vector3 crank = new(0, 0.1f, Front);
        Vector3 pump = new(0, 0.28f, Front);
        Vector3 alternator = new(-0.17f, 0.22f, Front);
        // The only pulley that the far view keeps.
        Pulley(pump, 0.055f);

        if (closeUp)
        {
            Pulley(crank, 0.065f);
            Pulley(alternator, 0.03f);
            b.Paint(Bright, Finish.Steel).Cylinder(alternator - new Vector3(0, 0, 0.11f), alternator, 0.052f, Sides);
            // Three straight strands, each between points near the pulleys' rims, stand for one
            // loop: crank to pump, pump to alternator, and back to the crank. Moving or resizing a
            // pulley means changing these offsets too.
            Belt(crank + new Vector3(0.06f, 0, 0), pump + new Vector3(0.052f, 0, 0));
            Belt(pump + new Vector3(-0.02f, 0.05f, 0), alternator + new Vector3(-0.01f, 0.028f, 0));
            Belt(alternator - new Vector3(0.018f, 0.022f, 0), crank - new Vector3(0.04f, 0.048f, 0));
        }
    }

    private void Pulley(Vector3 at, float radius) =>
        b.Paint(Bright, Finish.Chrome).Cylinder(at, at + new Vector3(0, 0, 0.04f), radius, Sides);

    private void Belt(Vector3 from, Vector3 to)
    {
        // Half of a pulley's 0.04 thickness, so the strand runs along the middle of its rim.
        var ahead = new Vector3(0, 0, 0.02f);
        b.Paint(Dark, Finish.Rubber).Beam(from + ahead, to + ahead, 0.026f, 0.012f);
    }
}
