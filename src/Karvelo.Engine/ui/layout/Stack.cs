/*
 * Sizes come from Wanted, which measures a member's content only where its own size is missing.
 * Measuring sums them along the line and takes the largest across it. Placing goes over the
 * members twice, since the room for growing ones is known only once the others are subtracted.
 */
namespace Karvelo.Engine;

/// <summary>
/// Lines its children up in a row or a column. A child keeps the size that it has; where it has none, it takes what
/// its content needs along the line, and all the room across it.
/// </summary>
public sealed class Stack : LayoutGroup
{
    public bool IsRow { get; set; }

    private int Along => IsRow ? 0 : 1;

    private int Across => 1 - Along;

    private protected override Vector2 MeasureContent(float width)
    {
        Vector2 total = Vector2.Zero;
        foreach (UiRect member in Members)
        {
            Vector2 wanted = Wanted(member, width);
            total[Along] += wanted[Along] + Spacing;
            total[Across] = MathF.Max(total[Across], wanted[Across]);
        }

        total[Along] = MathF.Max(total[Along] - Spacing, 0f);
        return total;
    }

    private protected override void Place(Rect room)
    {
        // Starts one Spacing too large because the loop subtracts one for each member, though gaps
        // lie only between them: 300 wide, spacing 10, two members of 50 and one growing leave
        // 180.
        float spare = room.Size[Along] + Spacing;
        float shares = 0f;
        foreach (UiRect member in Members)
        {
            spare -= Spacing + (member.Grow > 0f ? 0f : Wanted(member, room.Width)[Along]);
            shares += member.Grow;
        }

        // Growing members use up the spare room, so alignment matters only without them. A column
        // is filled from the top, hence the flipped Y.
        float passed = shares > 0f ? 0f : spare * (IsRow ? Alignment.X : 1f - Alignment.Y);
        foreach (UiRect member in Members)
        {
            Vector2 size = Wanted(member, room.Width);
            size[Along] = member.Grow > 0f ? MathF.Max(spare, 0f) * member.Grow / shares : size[Along];
            size[Across] = Stretches(member) ? room.Size[Across] : size[Across];

            Vector2 corner = room.Min + (room.Size - size) * Alignment;
            corner[Along] = IsRow ? room.X + passed : room.Max.Y - passed - size.Y;
            member.Slot = Rect.FromCorners(corner, corner + size);
            passed += size[Along] + Spacing;
        }
    }

    /// <summary>
    /// A nested group that fits itself across the line keeps its measured size instead.
    /// </summary>
    private bool Stretches(UiRect member) => member.Size[Across] <= 0f
        && !(member.Entity.Get<LayoutGroup>() is { } group && (IsRow ? group.FitsHeight : group.FitsWidth));

    private Vector2 Wanted(UiRect member, float width)
    {
        Vector2 size = member.Size;
        if (size is { X: > 0f, Y: > 0f } || member.Entity.Get<IMeasured>() is not { } content)
        {
            return size;
        }

        // A row passes no width limit for a member without a width; a column passes the room's, so
        // that content can settle its height.
        Vector2 measured = content.Measure(size.X > 0f || IsRow ? size.X : width);
        return new Vector2(size.X > 0f ? size.X : measured.X, size.Y > 0f ? size.Y : measured.Y);
    }
}
