namespace Karvelo.Engine;

/// <summary>
/// The root of a screen. Its units are those of a 1280×720 window; a window of another shape adds room along one side.
/// Disabling it hides the screen while its components go on running.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(Display.DefaultWidth, Display.DefaultHeight);

    /// <summary>Pixels for each canvas unit.</summary>
    public static float Scale => MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 Size => Display.Size / Scale;

    /// <summary>Higher ones lie on top; of equals, the one shown last.</summary>
    public int SortOrder { get; init; }

    public override int Order => EngineOrder;

    /// <summary>From the bottom to the top.</summary>
    internal static List<Canvas> Shown { get; } = [];

    protected override void OnEnable() =>
        Shown.Insert(Shown.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => Shown.Remove(this);
}
