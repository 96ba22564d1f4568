namespace Karvelo.Game;

/// <summary>Three dials that set the player's race number.</summary>
public sealed class UICustomizationPlayerNumber : Component
{
    public List<Image> digitsUI = [];

    private Sprite[] digits_s = [];
    private int[] d = new int[3];

    public void NumberRaise(int i) => ChangeNumber(i, 1);

    public void NumberLower(int i) => ChangeNumber(i, -1);

    /// <summary>Turns dial <paramref name="i"/> by a step, and wraps around at either end.</summary>
    public void ChangeNumber(int i, int j)
    {
        d[i] = Utility.IndexLoop(d[i], j, digits_s.Length - 1);
        digitsUI[i].Sprite = digits_s[d[i]];

        Serialization.SetCarDigits(string.Join('_', d));
        CarCustomization.I.ApplyPlayerNumber(i, d[i]);
    }

    protected override void OnStart()
    {
        digits_s = [.. CarCustomization.I.digits.Select(digit => new Picture(digit))];
        d = Serialization.GetCarDigits();
        for (int i = 0; i < d.Length; i++)
        {
            digitsUI[i].Sprite = digits_s[d[i]];
        }
    }
}
