/*
 * Adds the breathing gear on top of a block and banks that are already built. Intake picks the
 * parts by style.Breathing and places them in the engine's own space, where x runs across, y up
 * from the ground and z toward the pulleys. Lengthwise positions follow Front, Cylinders and the
 * block's length, while most heights are fixed numbers, so parts that touch must be moved
 * together. Parts drawn without a Paint call of their own keep the paint that was set last.
 */
namespace Karvelo.Content;

// What an engine breathes through, which is what tells one from another at a glance.
public sealed partial class EngineModel
{
    /// <summary>The floor of the valley between two banks.</summary>
    private const float Valley = 0.3f;

    private static readonly Color FilterRed = Color.Hex(0xC8202A);
    private static readonly Color HoseBlue = Color.Hex(0x1766E0);

    /// <summary>Dull metal between the fins: a bright core would glare as a plain block.</summary>
    private static readonly Color CoolerCore = Color.Hex(0x7D838B);

    private void Intake()
    {
        switch (style.Breathing)
        {
            case EngineStyle.Intake.AirBox:
                Plenum(new(-0.19f, 0.38f, -0.02f), Dark, Finish.Plastic);
                break;
            // A single bank has its trumpets on the -x side, across from the exhaust headers; the
            // guard leaves two banks to the next case.
            case EngineStyle.Intake.Trumpets when style.IsInline:
                Trumpets(new(-0.07f, 0.32f, 0), new(-0.24f, 0.42f, 0));
                break;
            case EngineStyle.Intake.Trumpets:
                b.BothSides(() => Trumpets(new(0.14f, 0.22f, 0), new(0.12f, 0.45f, 0)));
                Fan();
                break;
            case EngineStyle.Intake.Turbo:
                Plenum(new(-0.19f, 0.38f, -0.02f), Bright, Finish.Steel);
                Turbo(new(0.2f, 0.36f, 0.02f), new(-0.19f, 0.4f, Front - 0.1f));
                break;
            case EngineStyle.Intake.AirCleaner:
                AirCleaner();
                break;
            case EngineStyle.Intake.Blower:
                Blower();
                break;
            case EngineStyle.Intake.TwinTurbo:
                Intercooler();
                b.BothSides(() => Turbo(new(0.2f, 0.42f, Front - 0.2f), new(0.045f, 0.42f, Front - 0.1f)));
                break;
        }
    }

    private void Plenum(Vector3 at, Color color, Finish finish)
    {
        b.Paint(color, finish).Box(at, new(0.11f, 0.11f, style.Length - 0.12f), Bevel * 2);
        // Runners from plenum to head, for the close view only. Their plenum ends are drawn in to
        // 0.8 of the cylinder's z, so the outer ones slant toward the middle.
        foreach (float z in closeUp ? Cylinders : [])
        {
            b.Cylinder(at with { Z = z * 0.8f }, new(-0.06f, 0.33f, z), 0.02f, PipeSides, capped: false);
        }
    }

    /// <summary>
    /// Stands one trumpet at each cylinder. Foot and mouth give only the place and slant across the
    /// engine, as the cylinder supplies z.
    /// </summary>
    private void Trumpets(Vector3 foot, Vector3 mouth)
    {
        foreach (float z in Cylinders)
        {
            using MeshBuilder.Scope along = b.At(foot with { Z = z }, Rotations.FromTo(Vector3.Up, mouth - foot));
            float length = Vector3.Distance(foot, mouth);
            // Pairs of radius and height above the foot: nearly straight up to 0.03 short of the
            // mouth, then flaring to 0.04.
            Vector2[] flare = Outlines.Of((0.022f, 0), (0.024f, length - 0.03f), (0.04f, length));
            // Far off, the first and last points alone make a plain four-sided cone.
            b.Paint(Bright, Finish.Chrome).Lathe(closeUp ? flare : [flare[0], flare[^1]], closeUp ? 10 : 4);
            // A dark dish just inside the rim, sunk by 0.02 at its centre, makes the solid mouth
            // look hollow.
            b.Paint(Dark, Finish.Matt).Lathe(Outlines.Of((0.038f, length), (0, length - 0.02f)), closeUp ? 10 : 4);
        }
    }

    private void Fan()
    {
        b.Paint(FilterRed, Finish.Paint)
            .Cylinder(new(0, 0.31f, -Front + 0.05f), new(0, 0.31f, Front), 0.06f, Sides, 0.11f);
    }

    /// <summary>
    /// Builds a turbo at the first point and a pipe that ends at the second, which must lie inside
    /// the box it feeds, or the pipe's end shows.
    /// </summary>
    private void Turbo(Vector3 at, Vector3 plenum)
    {
        Vector3 axis = Vector3.Forward;
        b.Paint(Bright, Finish.Steel).Ellipsoid(at, new(0.07f, 0.07f, 0.04f), closeUp ? 12 : 5);

        float ahead = Front + 0.03f;
        // Up from the turbo, across in front of the block, then back into the plenum. With a
        // length of 0.46 the pipe crosses at z 0.26 and ends at 0.13, which is 0.02 inside a
        // plenum whose front is at 0.15.
        Vector3[] pipe = [at + Vector3.Up * 0.04f, new(at.X - 0.03f, 0.45f, ahead), plenum with { Z = ahead }, plenum];
        b.Paint(Bright, Finish.Chrome).Tube(Outlines.Rounded(pipe, 0.05f, closeUp ? 3 : 1), 0.026f, PipeSides);

        if (closeUp)
        {
            b.Paint(HotSteel, Finish.Steel).Ellipsoid(at - axis * 0.08f, new(0.06f, 0.06f, 0.04f), 10);
            b.Paint(FilterRed, Finish.Matt).Cylinder(at + axis * 0.04f, at + axis * 0.15f, 0.05f, Sides, 0.036f);
            b.Paint(HoseBlue, Finish.Plastic).Cylinder(plenum + axis * 0.03f, plenum + axis * 0.07f, 0.032f, Sides);
        }
    }

    private void AirCleaner()
    {
        b.Paint(Bright, Finish.Steel).Box(new(0, Valley + 0.04f, 0), new(0.16f, 0.16f, 0.36f), Bevel);
        // The filter starts at 0.42, the top of the box below it, and the lid's wider edge starts
        // at 0.465 to overlap the filter's top.
        b.Paint(FilterRed, Finish.Matt).Cylinder(new(0, 0.42f, 0), new(0, 0.47f, 0), 0.155f, Sides + 6);
        b.Paint(Bright, Finish.Chrome).Lathe(Outlines.Of((0.168f, 0.465f), (0.15f, 0.488f), (0, 0.5f)), Sides + 6);
    }

    /// <summary>A finned cooler on a tall plenum, out in the wind above the hood.</summary>
    private void Intercooler()
    {
        const float Top = 0.68f;
        b.Paint(Dark, Finish.Paint).Box(new(0, 0.44f, -0.02f), new(0.17f, 0.28f, style.Length - 0.1f), Bevel * 2);
        // Spans 0.56 to 0.68 in height, so its foot sinks 0.02 into the plenum, whose top is at
        // 0.58.
        b.Paint(CoolerCore, Finish.Steel).Box(new(0, Top - 0.06f, 0), new(0.3f, 0.12f, 0.4f), Bevel);
        // Wider than the core but lower and shorter, so it shows only as a red panel on either
        // side.
        b.Paint(FilterRed, Finish.Paint).Box(new(0, Top - 0.06f, 0), new(0.34f, 0.07f, 0.32f), Bevel);

        // Even far off, a few fins keep the cooler from reading as a plain block, as it does from the hood view.
        const float FinSpan = 0.216f;
        int fins = closeUp ? 7 : 4;
        float finWidth = closeUp ? 0.018f : 0.028f;
        for (int fin = 0; fin < fins; fin++)
        {
            // Centres the row on x = 0 with its outer fins at -0.108 and 0.108 in both views:
            // seven fins stand 0.036 apart, four stand 0.072 apart. The division needs at least
            // two fins.
            float x = (fin - (fins - 1) / 2f) * FinSpan / (fins - 1);
            b.Paint(Dark, Finish.Plastic).Box(new(x, Top - 0.04f, 0.02f), new(finWidth, 0.086f, 0.37f));
        }
    }

    /// <summary>A supercharger with its scoop, which stands well clear of any hood.</summary>
    private void Blower()
    {
        const float ScoopHeight = 0.71f;
        // Case, neck and scoop overlap slightly in height (0.32 to 0.6, 0.595 to 0.665, 0.655 to
        // 0.765), which leaves no gap in the stack.
        b.Paint(Bright, Finish.Chrome).Box(new(0, 0.46f, 0), new(0.23f, 0.28f, 0.4f), Bevel * 3);
        b.Paint(Dark, Finish.Steel).Box(new(0, 0.63f, 0), new(0.13f, 0.07f, 0.24f));
        b.Paint(Bright, Finish.Chrome).Box(new(0, ScoopHeight, 0.02f), new(0.29f, 0.11f, 0.34f), Bevel * 2);

        foreach (float x in (float[])[-0.088f, 0, 0.088f])
        {
            // Stands 0.008 proud of the scoop's front face at z 0.19; flush with it, the two
            // surfaces would flicker.
            b.Paint(FilterRed, Finish.Paint)
                .Cylinder(new(x, ScoopHeight, 0.18f), new(x, ScoopHeight, 0.198f), 0.038f, Sides);
        }

        Pulley(new(0, 0.52f, Front - 0.01f), 0.06f);
        // The shaft starts 0.01 inside the case and takes the chrome that Pulley has just set.
        b.Cylinder(new(0, 0.52f, 0.19f), new(0, 0.52f, Front), 0.03f, PipeSides, capped: false);
        // Mirrored, the two strands run from the blower's pulley down to the height of the crank
        // pulley in BeltDrive.
        b.BothSides(() => Belt(new(0.06f, 0.52f, Front), new(0.066f, 0.1f, Front)));

        // Far off, the condition fails at once and no rib is built.
        for (int rib = 0; closeUp && rib < 5; rib++)
        {
            b.Paint(Bright, Finish.Steel).Box(new(0, 0.46f, (rib - 2) * 0.065f), new(0.25f, 0.2f, 0.014f));
        }
    }
}
