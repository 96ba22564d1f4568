namespace Karvelo.Engine;

/// <summary>All the screens at once: what they draw, and what lies under a point.</summary>
public static class Ui
{
    /// <summary>Made anew with each run, so that a run's glyphs start from an empty atlas.</summary>
    private static UiPainter painter = new();

    static Ui() => Runtime.Stopped += () => painter = new();

    /// <summary>Where the last finger or the mouse was, in pixels from the bottom left corner.</summary>
    public static Vector2 PointerPosition => Pointers.LastPosition;

    /// <summary>Whether a control or a panel lies at a point, so that the world behind it should ignore it.</summary>
    public static bool IsOver(Vector2 point) => EntityAt(point) is not null;

    /// <summary>The topmost entity that takes or blocks the pointer at a point.</summary>
    public static Entity? EntityAt(Vector2 point)
    {
        for (int i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            Entity root = Canvas.Shown[i].Entity;
            if (Hit(root, Placement.Of(root), point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>For the platform: this frame's triangles. The list is good until the next call.</summary>
    public static UiDrawList Draw()
    {
        // While a scene loads, the screens under its curtain belong to the scene that is being left, and are not seen.
        int first = Scene.IsLoading ? Math.Max(0, Canvas.Shown.FindLastIndex(IsCurtain)) : 0;
        do
        {
            painter.Begin();
            for (int i = first; i < Canvas.Shown.Count; i++)
            {
                Entity root = Canvas.Shown[i].Entity;
                Paint(root, Placement.Of(root), alpha: 1f);
            }
        }
        while (painter.Atlas.MakeRoomIfFull());

        painter.Atlas.Publish();
        return painter.List;
    }

    private static void Paint(Entity entity, in Placement placement, float alpha)
    {
        alpha *= entity.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1f;
        if (alpha <= 0f)
        {
            return;
        }

        int clipsBefore = painter.Clips.Count;
        foreach (Component component in entity.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                painter.Prepare(placement, graphic, alpha);
                graphic.Draw(painter, placement.Area);
            }
            else if (component is Mask { Enabled: true } mask)
            {
                mask.Apply(painter.Clips, placement);
            }
        }

        foreach (Entity child in entity.Children)
        {
            if (BelongsToCanvas(child))
            {
                Paint(child, placement.Within(child), alpha);
            }
        }

        painter.Clips.Count = clipsBefore;
    }

    private static Entity? Hit(Entity entity, in Placement placement, Vector2 point)
    {
        if (entity.Get<UiGroup>() is { Enabled: true, TakesPointer: false }
            || (entity.Get<Mask>() is { Enabled: true } && !placement.Contains(point)))
        {
            return null;
        }

        for (int i = entity.Children.Count - 1; i >= 0; i--)
        {
            Entity child = entity.Children[i];
            if (BelongsToCanvas(child) && Hit(child, placement.Within(child), point) is { } hit)
            {
                return hit;
            }
        }

        return entity.Get<PointerTarget>() is { Enabled: true } && placement.Contains(point) ? entity : null;
    }

    private static bool IsCurtain(Canvas canvas) => canvas.Entity.Get<Curtain>() is { IsRunning: true };

    /// <summary>A canvas within another is drawn on its own, in its own turn.</summary>
    private static bool BelongsToCanvas(Entity child) => child.IsActive && !child.Has<Canvas>();
}
