namespace Karvelo.Content;

/// <summary>The look of one engine.</summary>
/// <param name="BankAngle">Degrees by which each of two banks leans out; 0 for a single upright bank.</param>
/// <param name="Length">Of the block, in metres.</param>
public sealed record EngineStyle(
    int CylindersPerBank, float BankAngle, float Length, Color Block, Color Cover, EngineStyle.Intake Breathing)
{
    private static readonly Color Iron = Color.Hex(0x3A3D42);
    private static readonly Color Aluminium = Color.Hex(0xA4A9B0);

    public enum Intake
    {
        AirBox,
        Trumpets,
        Turbo,
        AirCleaner,
        Blower,
        TwinTurbo,
    }

    /// <summary>By global engine index.</summary>
    public static IReadOnlyList<EngineStyle> All { get; } =
    [
        new(4, 0, 0.42f, Iron, Color.Hex(0xB9BEC5), Intake.AirBox),
        new(6, 0, 0.56f, Iron, Color.Hex(0x1766E0), Intake.Trumpets),
        new(4, 0, 0.46f, Aluminium, Color.Hex(0xD6202A), Intake.Turbo),
        new(6, 0, 0.58f, Color.Hex(0xD9A514), Color.Hex(0x22252A), Intake.Turbo),
        new(3, 72, 0.46f, Aluminium, Color.Hex(0xD9A93A), Intake.Trumpets),
        new(4, 42, 0.52f, Color.Hex(0xE0560F), Color.Hex(0xDDE1E6), Intake.AirCleaner),
        new(4, 42, 0.54f, Color.Hex(0xB81822), Color.Hex(0x1B1E24), Intake.Blower),
        new(6, 36, 0.58f, Aluminium, Color.Hex(0xC41420), Intake.TwinTurbo),
    ];

    public bool IsInline => BankAngle == 0;
}
