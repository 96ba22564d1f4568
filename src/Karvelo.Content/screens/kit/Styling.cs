namespace Karvelo.Content;

/// <summary>Changes how a piece of a screen looks.</summary>
public static class Styling
{
    extension(Entity piece)
    {
        /// <summary>Colours its own text or image, or else the first one within it.</summary>
        public Entity Tinted(Color color)
        {
            piece.GetInChildren<Graphic>(includeInactive: true)!.Color = color;
            return piece;
        }

        public Entity Shaded(Gradient gradient)
        {
            piece.Require<Graphic>().Gradient = gradient;
            return piece;
        }

        /// <summary>Paints a plate behind the pieces that it holds.</summary>
        public Entity Backed(Color color, Sprite? plate = null, Gradient? gradient = null) =>
            piece.Having(new Image { Color = color, Sprite = plate, Gradient = gradient });

        public Entity FontSize(float size)
        {
            piece.GetInChildren<Label>(includeInactive: true)!.FontSize = size;
            return piece;
        }

        /// <summary>Keeps its text readable over the world.</summary>
        public Entity Shadowed()
        {
            piece.GetAllInChildren<Label>().ForEach(label => label.Shadow = Color.Black.WithAlpha(0.7f));
            return piece;
        }

        /// <summary>Makes its image an arc, which fills clockwise from an angle to the top.</summary>
        public Entity FilledRadially(float startAngle, float sweep, float amount = 1f)
        {
            Image image = piece.Require<Image>();
            (image.FillMode, image.FillAmount) = (FillMode.Radial, amount);
            (image.FillStartAngle, image.FillSweep) = (startAngle, sweep);
            return piece;
        }
    }
}
