namespace Karvelo.Game;

/// <summary>
/// Lists every car by its class, with prices and how many the player owns. A tile puts its car on the stand.
/// </summary>
public sealed class UICarCatalog : Component
{
    // By class of car.
    public Entity[] carGroupParents = [];
    public Label[] txtCarGroupOwned = [];

    /// <summary>The pattern of the tiles.</summary>
    public Entity prefabCar = null!;

    public Label txtOwnedTotal = null!;

    private static UICarCatalog? instance;

    /// <summary>By catalogue position; empty until the screen is first opened.</summary>
    private readonly List<UICarCatalogCarElement> elementsCar = [];

    public static UICarCatalog? I => Scene.Find(ref instance);

    public void SelectCar(UICarCatalogCarElement c)
    {
        CarSelection.I!.SwitchToCar(c.indexCar);
        Entity.SetActive(false);
    }

    public void ReloadUI()
    {
        if (elementsCar.Count == 0)
        {
            return;
        }

        elementsCar.ForEach(tile => tile.ShowPrice());
        foreach ((int group, Label counter) in txtCarGroupOwned.Index())
        {
            counter.Text = Owned(elementsCar.FindAll(tile => (int)tile.Car.typeCar == group));
        }

        txtOwnedTotal.Text = Owned(elementsCar);
    }

    public void OnCarUnlock(int i) => ReloadUI();

    public void OnCarSelected(int index) =>
        elementsCar.ForEach(tile => tile.imgCarSelected.Enabled = tile.indexCar == index);

    protected override void OnWake() => instance = this;

    protected override void OnEnable() => ReloadUI();

    protected override void OnStart()
    {
        CarSelection.I!.onCarUnlocked += OnCarUnlock;
        CarSelection.I.onCarSelected += OnCarSelected;

        foreach (Cars.PlayerCar car in Cars.I.playerCars)
        {
            Entity copy = prefabCar.Template!.Instantiate(carGroupParents[(int)car.Data.typeCar]);
            elementsCar.Add(copy.Require<UICarCatalogCarElement>());
            elementsCar[^1].Show(car);
        }

        prefabCar.SetActive(false);
        OnCarSelected(PlayerData.SelectedCar);
        ReloadUI();
    }

    private static string Owned(List<UICarCatalogCarElement> tiles) =>
        $"{tiles.Count(tile => !Cars.CarLocked(tile.Car.saveID))}/{tiles.Count}";
}
