namespace Karvelo.Content;

/// <summary>One mesh of the bodywork, in the space of its panel's hinge.</summary>
/// <param name="IsGlass">Whether it is drawn with the material of windows and lamps, or else with the paint.</param>
/// <param name="CageOption">For a roll cage, the option that it is.</param>
public sealed record BodyPiece(CarPanel Panel, PieceKind Kind, bool IsGlass, Mesh Mesh, int CageOption = 0);

/// <summary>The parts of the bodywork that move as one.</summary>
public enum CarPanel
{
    Shell,
    Hood,
    Trunk,
    LeftDoor,
    RightDoor,
    PopupLamps,
}

/// <summary>When a piece is shown.</summary>
public enum PieceKind
{
    Always,
    ClosedHood,
    CutOutHood,
    StockSpoiler,
    Cage,
}

/// <summary>A panel that swings about an axis, between two angles in degrees. It is shut at zero.</summary>
/// <param name="Bounds">The box around it, measured from the hinge.</param>
public sealed record HingedPanel(
    CarPanel Panel, Vector3 Hinge, Vector3 Axis, float MinDegrees, float MaxDegrees, Bounds Bounds);
