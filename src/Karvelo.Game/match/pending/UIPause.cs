namespace Karvelo.Game;

// TODO(UIPause): delete this file when the real one lands.
public class UIPause : Component { public static UIPause Setup(Template t, Entity c) => c.Child("Pause").Add<UIPause>(); }
