namespace Karvelo.Game;

/// <summary>A button that picks which part of the car the palette paints.</summary>
public sealed class UIColorablePartSelect : Component
{
    public UICustomizationColors.ColorablePart colorablePart;
    public Entity borderSelected = null!;
}
