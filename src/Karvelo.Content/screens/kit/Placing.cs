namespace Karvelo.Content;

/// <summary>Says where a piece of a screen goes. A piece that is told nothing fills its parent.</summary>
public static class Placing
{
    extension(Entity piece)
    {
        /// <summary>
        /// Hangs it on one of its parent's nine points. The distances run inward from an edge, and right or up from a
        /// middle. A row, column or label without a size takes that of its content.
        /// </summary>
        public Entity At(Vector2 anchor, float x = 0f, float y = 0f)
        {
            UiRect rect = piece.Rect;
            rect.AnchorAt(anchor);
            rect.Pivot = anchor;
            rect.Position = new Vector2(anchor.X == 1f ? -x : x, anchor.Y == 1f ? -y : y);
            rect.IgnoresLayout = true;

            piece.Get<Label>()?.Alignment = anchor;
            piece.Get<LayoutGroup>()?.FitsWidth = rect.Size.X <= 0f;
            piece.Get<LayoutGroup>()?.FitsHeight = rect.Size.Y <= 0f;
            return piece;
        }

        /// <summary>Gives it a size, for use with <c>At</c> or within a row or a column.</summary>
        public Entity Sized(float width, float height) => piece.Wide(width).High(height);

        public Entity Wide(float width)
        {
            piece.Rect.Size = piece.Rect.Size with { X = width };
            piece.Get<LayoutGroup>()?.FitsWidth = false;
            return piece;
        }

        public Entity High(float height)
        {
            piece.Rect.Size = piece.Rect.Size with { Y = height };
            piece.Get<LayoutGroup>()?.FitsHeight = false;
            return piece;
        }

        /// <summary>Fills its parent but for margins.</summary>
        public Entity Inset(Insets margins) => piece.Between(Anchor.BottomLeft, Anchor.TopRight, margins);

        public Entity Inset(float left, float top, float right, float bottom) =>
            piece.Inset(new Insets(left, top, right, bottom));

        /// <summary>A strip along its parent's top edge.</summary>
        public Entity AlongTop(float height, Insets margins = default) =>
            piece.Between(Anchor.TopLeft, Anchor.TopRight, margins with { Bottom = -margins.Top - height });

        public Entity AlongBottom(float height, Insets margins = default) =>
            piece.Between(Anchor.BottomLeft, Anchor.BottomRight, margins with { Top = -margins.Bottom - height });

        public Entity AlongLeft(float width, Insets margins = default) =>
            piece.Between(Anchor.BottomLeft, Anchor.TopLeft, margins with { Right = -margins.Left - width });

        public Entity AlongRight(float width, Insets margins = default) =>
            piece.Between(Anchor.BottomRight, Anchor.TopRight, margins with { Left = -margins.Right - width });

        /// <summary>Stretches it between two points of its parent, given as shares of the parent's size.</summary>
        public Entity Between(Vector2 min, Vector2 max, Insets margins = default)
        {
            UiRect rect = piece.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.IgnoresLayout) = (min, max, true);
            rect.SetOffsets(new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));
            return piece;
        }

        /// <summary>Within a row or a column, takes a share of the room that is left over.</summary>
        public Entity Growing(float share = 1f)
        {
            piece.Rect.Grow = share;
            return piece;
        }

        /// <summary>Keeps room free inside a row, a column or a panel.</summary>
        public Entity Padded(Insets padding)
        {
            piece.Require<LayoutGroup>().Padding = padding;
            return piece;
        }

        public Entity Padded(float sides, float ends) => piece.Padded(new Insets(sides, ends));

        public Entity Spaced(float spacing)
        {
            piece.Require<LayoutGroup>().Spacing = spacing;
            return piece;
        }

        /// <summary>Where a label's text, or the members of a row or a column, lie within it.</summary>
        public Entity Aligned(Vector2 anchor)
        {
            piece.Get<Label>()?.Alignment = anchor;
            piece.Get<LayoutGroup>()?.Alignment = anchor;
            return piece;
        }

        /// <summary>Turns it anticlockwise about its pivot.</summary>
        public Entity Turned(float degrees)
        {
            piece.Rect.Angle = degrees;
            return piece;
        }
    }
}
