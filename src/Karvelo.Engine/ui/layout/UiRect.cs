namespace Karvelo.Engine;

/// <summary>
/// An entity's rectangle on a canvas, anchored in its parent's; y is up, and at first it fills the parent.
/// The entity's local scale and roll scale and turn it about its pivot.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The lower left anchor, as shares of the parent's size.</summary>
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point that it is placed by and turns about, as shares of its own size.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot, in canvas units. Within a layout group, from its given place.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Its size beyond the span of the anchors; the size itself when they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Within a <see cref="Stack"/>: its share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors even within a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Degrees anticlockwise from its parent.</summary>
    public float Angle
    {
        get => 2f * MathF.Atan2(Entity.LocalRotation.Z, Entity.LocalRotation.W) * Maths.RadiansToDegrees;
        set => Entity.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * Maths.DegreesToRadians);
    }

    public float Scale
    {
        get => Entity.LocalScale.X;
        set => Entity.LocalScale = new Vector3(value);
    }

    /// <summary>The rectangle as it lies now, in canvas units around its pivot.</summary>
    public Rect Area => Placement.Of(Entity).Area;

    /// <summary>Where the pivot is, in pixels from the window's bottom left corner.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.Of(Entity).ToScreen.Translation;
        set
        {
            Placement parent = Placement.Of(Entity.Parent);
            Position += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    /// <summary>In pixels from the window's bottom left corner. Not meaningful while it is turned.</summary>
    public Rect ScreenRect
    {
        get
        {
            (Rect area, Matrix3x2 toScreen) = Placement.Of(Entity);
            return Rect.FromCorners(Vector2.Transform(area.Min, toScreen), Vector2.Transform(area.Max, toScreen));
        }
    }

    /// <summary>The place that a layout group has given it, from the parent's bottom left corner.</summary>
    internal Rect? Slot { get; set; }

    /// <summary>Puts both anchors on one point.</summary>
    public void AnchorAt(Vector2 point) => AnchorMin = AnchorMax = point;

    /// <summary>Sets how far its corners lie from their anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    /// <summary>A point of the window, in canvas units from the pivot.</summary>
    public Vector2 ToLocal(Vector2 pixels) => Placement.Of(Entity).ToLocal(pixels);

    /// <summary>A point of the window, as shares of the rectangle from its bottom left corner.</summary>
    public Vector2 ToShare(Vector2 pixels)
    {
        Placement placement = Placement.Of(Entity);
        return (placement.ToLocal(pixels) - placement.Area.Min) / Vector2.Max(placement.Area.Size, Vector2.One);
    }

    public bool Contains(Vector2 pixels) => Placement.Of(Entity).Contains(pixels);

    internal Placement PlaceIn(in Placement parent)
    {
        Rect span = Slot ?? Rect.FromCorners(AnchorMin * parent.Area.Size, AnchorMax * parent.Area.Size);
        Vector2 size = Slot is null ? span.Size + Size : span.Size;
        Vector2 pivot = parent.Area.Min + span.Min + span.Size * Pivot + Position;

        Quaternion roll = Entity.LocalRotation;
        Vector2 right = new(1f - 2f * roll.Z * roll.Z, 2f * roll.W * roll.Z);
        Vector3 scale = Entity.LocalScale;
        Matrix3x2 toParent = new(
            right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, pivot.X, pivot.Y);

        return new Placement(Rect.FromCorners(-size * Pivot, size - size * Pivot), toParent * parent.ToScreen);
    }

    protected override void OnPlacementChanged()
    {
        if (Entity.Parent?.Has<LayoutGroup>() != true)
        {
            Slot = null;
        }
    }
}

/// <summary>The short way to an entity's rectangle.</summary>
public static class UiRects
{
    extension(Entity entity)
    {
        /// <summary>Its rectangle, which it gets when first asked.</summary>
        public UiRect Rect => entity.Get<UiRect>() ?? entity.Add<UiRect>();
    }
}
