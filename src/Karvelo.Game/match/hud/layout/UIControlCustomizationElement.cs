namespace Karvelo.Game;

/// <summary>A control that can be moved and scaled. Positions are in pixels from the bottom left corner.</summary>
public sealed class UIControlCustomizationElement : Component
{
    /// <summary>Centres nearer than this share of the obstacle's size overlap deeply.</summary>
    private const float DeepOverlapShare = 0.4f;

    /// <summary>A pushed control this close to being in line with the obstacle is lined up with it.</summary>
    private const float AlignPixels = 20;

    /// <summary>The frame that shows it chosen; only in the editor.</summary>
    public Image? selected;

    /// <summary>From its anchor in canvas units, which holds at every window size.</summary>
    private Vector2? posOriginal;

    public UiRect rT => Entity.Rect;

    public void Setup() => posOriginal ??= rT.Position;

    public Rect GetRect() => rT.ScreenRect;

    /// <summary>Where it lies on the screen now: the engine works it out afresh each time it is asked.</summary>
    public Rect CalcScreenRect() => GetRect();

    /// <summary>Its corners in screen pixels: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] GetCorners()
    {
        Rect rect = GetRect();
        return [new(rect.Min, 0), new(rect.X, rect.Max.Y, 0), new(rect.Max, 0), new(rect.Max.X, rect.Y, 0)];
    }

    /// <summary>A layout that was made in a larger window still leaves the control within reach.</summary>
    public void Load(Vector2 p, float f)
    {
        rT.ScreenPosition = p;
        SetScale(f);
    }

    public void ResetElement()
    {
        rT.Position = posOriginal ?? rT.Position;
        SetScale(1);
    }

    public void SetScale(float f)
    {
        rT.Scale = f;
        KeepInWindow();
    }

    public void KeepInWindow() => SetPosition(GetRect().Center);

    /// <summary>
    /// Centres it as near to a point as the window allows, and tells where its pivot has come to lie.
    /// </summary>
    public Vector2 SetPosition(Vector2 p)
    {
        Rect rect = GetRectForPos(p);
        return rT.ScreenPosition = rect.Min + rT.Pivot * rect.Size;
    }

    public Rect GetRectForPos(Vector2 p)
    {
        Vector2 size = GetRect().Size;
        Vector2 corner = Vector2.Max(Vector2.Min(p - size / 2, Display.Size - size), Vector2.Zero);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    public Vector2 GetPointerOffset(Vector2 p) => GetRect().Center - p;

    /// <summary>
    /// Goes to the wanted place, pushed clear of an obstacle; or stays, if that would leave the window.
    /// </summary>
    public Vector2 ClosestRect(Rect r, Rect other)
    {
        Vector2 apart = Vector2.Abs(r.Center - other.Center);
        Vector2 deep = other.Size * DeepOverlapShare;
        bool isDeep = apart.X < deep.X && apart.Y < deep.Y;
        Vector2 corner = r.Min;

        if (isDeep ? apart.Y <= apart.X : apart.X > deep.X)
        {
            corner = Push(corner, r, other, axis: 0);
        }

        if (isDeep ? apart.Y > apart.X : apart.Y > deep.Y)
        {
            corner = Push(corner, r, other, axis: 1);
        }

        bool fits = corner == Vector2.Clamp(corner, Vector2.Zero, Display.Size - r.Size);
        return fits ? SetPosition(corner + r.Size / 2) : rT.ScreenPosition;
    }

    protected override void OnStart() => Setup();

    private static Vector2 Push(Vector2 corner, Rect r, Rect other, int axis)
    {
        Vector2 offset = r.Center - other.Center;
        corner[axis] = offset[axis] switch
        {
            < 0 => MathF.Min(corner[axis], other.Min[axis] - r.Size[axis]),
            > 0 => MathF.Max(corner[axis], other.Max[axis]),
            _ => corner[axis],
        };

        int across = 1 - axis;
        if (MathF.Abs(offset[across]) < AlignPixels)
        {
            corner[across] = other.Min[across];
        }

        return corner;
    }
}
