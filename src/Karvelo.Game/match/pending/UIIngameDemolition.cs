namespace Karvelo.Game;

// TODO(UIIngameDemolition): delete this file when the real one lands.
public class UIIngameDemolition : UIIngameBase { public Label txtCarsLeft = null!; public static UIIngameDemolition? I => Scene.Find<UIIngameDemolition>(); }
