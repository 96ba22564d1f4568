namespace Karvelo.Game;

// TODO(UIIngameBase): delete this file when the real one lands.
public class UIIngameBase : Component { public Label txtCountdown = null!; public Image imgFadeIn = null!; public Button? btnPause; public Entity menuIngame = null!; public static UIIngameBase? Instance => Scene.Find<UIIngameBase>(); }
