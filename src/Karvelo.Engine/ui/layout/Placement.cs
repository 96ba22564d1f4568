namespace Karvelo.Engine;

/// <summary>Where a rectangle has come to lie: its area around its pivot, and the way from there to pixels.</summary>
internal readonly record struct Placement(Rect Area, Matrix3x2 ToScreen)
{
    private static Placement Window =>
        new(Rect.FromCorners(Vector2.Zero, Canvas.Size), Matrix3x2.CreateScale(Canvas.Scale));

    public static Placement Of(Entity? entity) => entity is null ? Window : Of(entity.Parent).Within(entity);

    /// <summary>The placement of a child. One without a rectangle shares its parent's.</summary>
    public Placement Within(Entity child) => child.Get<UiRect>()?.PlaceIn(this) ?? this;

    public Vector2 ToLocal(Vector2 pixels) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(pixels, inverse) : Area.Max;

    public bool Contains(Vector2 pixels) => Area.Contains(ToLocal(pixels));
}
