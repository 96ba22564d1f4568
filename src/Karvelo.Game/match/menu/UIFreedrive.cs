namespace Karvelo.Game;

/// <summary>The list of free-drive maps, from which one is chosen, bought and driven.</summary>
public class UIFreedrive : Component
{
    public FreedriveMap[] maps = [];
    public int selectedMap;
    public Entity pnlUnlock = null!;
    public Label txtUnlockPnlTitle = null!;
    public Label txtUnlockPanelPrice = null!;
    public Button btnUnlockMap = null!;

    private static UIFreedrive? instance;

    public static UIFreedrive? I => Scene.Find(ref instance);

    /// <summary>The map that the unlock panel asks about.</summary>
    public int tmpUnlockIndex { get; private set; }

    public void ReloadUI()
    {
        // The selection goes back with its frame, so that the map that is loaded is the one that is marked.
        Select(0);

        foreach (FreedriveMap map in maps)
        {
            map.priceToUnlock?.Text = $"{map.Entry.costUnlock}";
            map.lockMark?.SetActive(!Serialization.LevelUnlocked(map.Entry.saveID));
        }
    }

    public void SelectMap(int m)
    {
        if (maps[m].lockMark is not { IsActiveSelf: true })
        {
            Select(m);
            return;
        }

        Tracks.MapFreedrive map = maps[m].Entry;
        tmpUnlockIndex = m;
        btnUnlockMap.Interactable = Utility.HasEnoughMoney(map.costUnlock);
        txtUnlockPnlTitle.Text = $"Unlock {map.name} freedrive?";
        txtUnlockPanelPrice.Text = $"{map.costUnlock}";
        pnlUnlock.SetActive(true);
    }

    public void UnlockFreedriveMapCoins()
    {
        FreedriveMap map = maps[tmpUnlockIndex];
        Utility.MoneyRemove(map.Entry.costUnlock);
        Serialization.LevelUnlock(map.Entry.saveID);

        pnlUnlock.SetActive(false);
        map.lockMark?.SetActive(false);
        SelectMap(tmpUnlockIndex);
        UnlockDone();
    }

    public void MainMenuLoadFreedrive()
    {
        UtilityData.sceneMode = UtilityData.SceneMode.FreeDrive;
        UtilityData.freeDriveCar = CarSelection.I?.CurrentCar.data?.saveID ?? PlayerData.SelectedCar;
        Utility.I.LoadLevel(maps[selectedMap].Entry.sceneName, UtilityData.MatchType.Default, unloadResources: true);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart() => ReloadUI();

    protected virtual void UnlockDone()
    {
    }

    private void Select(int m)
    {
        selectedMap = m;
        for (int i = 0; i < maps.Length; i++)
        {
            maps[i].selectedBorder.Enabled = i == m;
        }
    }

    /// <summary>One map's button.</summary>
    public sealed class FreedriveMap
    {
        public Image selectedBorder = null!;

        /// <summary>Null for a map that is never locked.</summary>
        public Label? priceToUnlock;

        /// <summary>Holds the price, and is shown while the map is locked.</summary>
        public Entity? lockMark;

        public int globalMapIndex;

        public Tracks.MapFreedrive Entry => Tracks.I.mapsFreedrive[globalMapIndex];
    }
}
