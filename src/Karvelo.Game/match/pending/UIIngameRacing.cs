namespace Karvelo.Game;

// TODO(UIIngameRacing): delete this file when the real one lands.
public class UIIngameRacing : UIIngameBase { public Label txtTimeLapLast = null!; public static UIIngameRacing? I => Scene.Find<UIIngameRacing>(); }
