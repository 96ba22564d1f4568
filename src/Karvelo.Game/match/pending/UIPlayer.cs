namespace Karvelo.Game;

// TODO(UIPlayer): delete this file when the real one lands.
public class UIPlayer { public static UIPlayer? I => null; public void Disable() { } }
