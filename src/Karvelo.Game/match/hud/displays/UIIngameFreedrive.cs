namespace Karvelo.Game;

/// <summary>The display of free drive and the test ground: the money, and a menu with the list of maps.</summary>
public sealed class UIIngameFreedrive : Component // TODO(UIFreedrive): shell derives it from that, and finishes it
{
    public Entity pnlMenu = null!;
    public Entity pnlUnlock = null!;

    private static UIIngameFreedrive? shown;

    public static UIIngameFreedrive? Inst => Scene.Find(ref shown);

    public void CollectedCoin(int amount) => UIMessageFeed.I?.AddMessage($"+{amount}", 2, Color.White, 1);
}
