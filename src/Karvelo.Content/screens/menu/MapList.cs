using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The free-drive maps to choose from, in the main menu and during a drive.</summary>
public static class MapList
{
    /// <summary>The chosen map above a strip of them all. It fills its parent.</summary>
    /// <param name="choose">What a map's tile does; by default <see cref="UIFreedrive.SelectMap"/>.</param>
    public static Entity Build(UIFreedrive list, Action<int>? choose = null) => Group("Maps",
        PlaceTiles.Showcase(() => list.selectedMap, Describe),
        Strip(list, choose)
            .AlongBottom(PlaceTiles.Height, new Insets(0f, 0f, 0f, PlaceTiles.StripHeight - PlaceTiles.Height)));

    /// <summary>Only the tiles, which share the width that they are given.</summary>
    public static Entity Strip(UIFreedrive list, Action<int>? choose = null)
    {
        choose ??= list.SelectMap;
        list.maps = [.. Tracks.I.mapsFreedrive.Select((_, i) => new UIFreedrive.FreedriveMap { globalMapIndex = i })];
        return Row(8f, list.maps.Select((map, i) => MapTile(map, () => choose(i)).Growing())).High(PlaceTiles.Height);
    }

    public static Entity UnlockDialog(UIFreedrive list)
    {
        return Dialog("Unlock map",
                Photo().High(208f).StoreIn(out Image picture)
                    .Having(
                        new Watcher<int>(() => list.tmpUnlockIndex, i => picture.Sprite = list.maps[i].Entry.tile)),
                Text("", 20f).Aligned(Anchor.Center).StoreIn(out list.txtUnlockPnlTitle),
                Money(size: 28f).Aligned(Anchor.Center).StoreIn(out list.txtUnlockPanelPrice),
                Choices(
                    Button("Cancel", () => list.pnlUnlock.SetActive(false)),
                    PrimaryButton("Unlock", Buy, Icons.Coin).StoreIn(out list.btnUnlockMap)))
            .AsCanvas(ScreenOrder.Dialog).Hidden().StoreIn(out list.pnlUnlock);

        void Buy()
        {
            list.UnlockFreedriveMapCoins();
            InterfaceSounds.Purchase();
        }
    }

    private static Entity MapTile(UIFreedrive.FreedriveMap map, Action choose) =>
        PlaceTiles.Pictured(Group(map.Entry.name), map.Entry.tile, choose).With(
            map.Entry.costUnlock > 0
                ? PlaceTiles.LockMark().StoreIn(out map.lockMark).StoreIn(out map.priceToUnlock)
                : null,
            PlaceTiles.Name(map.Entry.name),
            SelectionFrame().StoreIn(out map.selectedBorder));

    private static (string, string, Sprite) Describe(int index) =>
        (Tracks.I.mapsFreedrive[index].name, "Open map", Tracks.I.mapsFreedrive[index].image);
}
