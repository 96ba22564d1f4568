namespace Karvelo.Content;

/// <summary>
/// The sheet that a place is drawn on from above, north up: a stretch of the ground fills it but for a margin.
/// </summary>
public sealed class OutlineSheet
{
    /// <summary>The sheet's longer side, in the units of its margin and of the lines drawn on it.</summary>
    private const float Longest = 100f;

    private readonly Rect ground;
    private readonly Vector2 flip;

    private OutlineSheet(Rect ground, float margin, bool isSquare)
    {
        this.ground = ground;
        Scale = (Longest - 2f * margin) / MathF.Max(ground.Width, ground.Height);
        Size = isSquare ? new Vector2(Longest) : ground.Size * Scale + new Vector2(2f * margin);
        flip = new Vector2(Scale, -Scale);
    }

    /// <summary>Units of the sheet to a metre of the ground.</summary>
    public float Scale { get; }

    public Vector2 Size { get; }

    /// <summary>A square sheet, with the ground in its middle.</summary>
    public static OutlineSheet Square(Rect ground, float margin) => new(ground, margin, isSquare: true);

    /// <summary>A sheet of the ground's own shape.</summary>
    public static OutlineSheet Fitted(Rect ground, float margin) => new(ground, margin, isSquare: false);

    public Shape Blank() => new(Size.X, Size.Y);

    public Vector2 On(Vector3 place) => Size / 2f + (place.XZ - ground.Center) * flip;

    /// <summary>A line drawn through its points so many metres apart, as a drawing's path.</summary>
    public string Along(CentreLine line, float metresPerPoint) =>
        Through(line.Every(metresPerPoint).Select(station => On(station.Position)), line.IsLoop);

    private static string Through(IEnumerable<Vector2> points, bool isClosed) =>
        $"M{string.Join('L', points.Select(point => $"{point.X:0.##} {point.Y:0.##}"))}{(isClosed ? "z" : "")}";
}
