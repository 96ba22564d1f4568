namespace Karvelo.Game;

/// <summary>
/// One icon of the damage diagram: it flashes on a hit, and fades to the colour of its part's health.
/// </summary>
public sealed class UICarPart : Component
{
    private const float FadeRate = 2; // a second

    public Image img = null!;
    public Color color = Color.White;

    public void SetColorTarget(Color c, bool flash, Color hitFlashColor)
    {
        color = c;
        if (flash)
        {
            img.Color = hitFlashColor;
        }
    }

    protected override void OnUpdate() => img.Color = Color.Lerp(img.Color, color, FadeRate * Clock.Delta);
}
