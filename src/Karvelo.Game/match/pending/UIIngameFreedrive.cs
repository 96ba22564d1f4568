namespace Karvelo.Game;

// TODO(UIIngameFreedrive): delete this file when the real one lands.
public class UIIngameFreedrive : Component { public Entity pnlMenu = null!, pnlUnlock = null!; public void CollectedCoin(int a) { } public static UIIngameFreedrive? Inst => null; }
