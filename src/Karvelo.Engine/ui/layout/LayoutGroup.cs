namespace Karvelo.Engine;

/// <summary>Places its entity's active children in order, anew after every frame's updates.</summary>
public abstract class LayoutGroup : Component, IMeasured
{
    private const int AfterTheGame = 1000;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children lie when there is room to spare: one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>Makes its own rectangle as wide as its content, but no narrower than its anchors.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public override int Order => AfterTheGame;

    /// <summary>The children that it places, as of the last measuring or arranging.</summary>
    private protected List<UiRect> Members { get; } = [];

    /// <summary>Arranges every group in a tree now, for code that can't wait for the end of the frame.</summary>
    public static void ArrangeTree(Entity root)
    {
        root.Get<LayoutGroup>()?.Arrange();
        foreach (Entity child in root.Children)
        {
            if (child.IsActiveSelf)
            {
                ArrangeTree(child);
            }
        }
    }

    public Vector2 Measure(float width)
    {
        GatherMembers();
        return MeasureContent(MathF.Max(width - Padding.Total.X, 0f)) + Padding.Total;
    }

    protected override void OnLateUpdate()
    {
        if (Entity.Parent?.GetInParents<LayoutGroup>() is null)
        {
            ArrangeTree(Entity);
        }
    }

    private protected abstract Vector2 MeasureContent(float width);

    /// <summary>Gives each member its slot within the room inside the padding.</summary>
    private protected abstract void Place(Rect room);

    private void Arrange()
    {
        UiRect rect = Entity.Rect;
        if (rect.Slot is null && (FitsWidth || FitsHeight))
        {
            Vector2 wanted = Measure(FitsWidth ? 0f : rect.Area.Width);
            Vector2 fitted = Vector2.Max(rect.Size + wanted - rect.Area.Size, Vector2.Zero);
            rect.Size = new Vector2(FitsWidth ? fitted.X : rect.Size.X, FitsHeight ? fitted.Y : rect.Size.Y);
        }

        GatherMembers();
        Vector2 room = rect.Area.Size - Padding.Total;
        Place(new Rect(Padding.Left, Padding.Bottom, room.X, room.Y));
    }

    private void GatherMembers()
    {
        Members.Clear();
        foreach (Entity child in Entity.Children)
        {
            if (child.IsActiveSelf && !child.Rect.IgnoresLayout)
            {
                Members.Add(child.Rect);
            }
        }
    }
}
