namespace Karvelo.Game;

/// <summary>The display of an arena match.</summary>
public sealed class UIIngameDemolition : UIIngameBase
{
    public Label txtCarsLeft = null!;

    public static UIIngameDemolition? I => Instance as UIIngameDemolition;
}
