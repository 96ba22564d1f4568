namespace Karvelo.Game;

// TODO(UIIngamePlayerIconsBase): delete this file when the real one lands.
public class UIIngamePlayerIconsBase { public static UIIngamePlayerIconsBase? I => null; public void RemoveCar(Entity e) { } }
