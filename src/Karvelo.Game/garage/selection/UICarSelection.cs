/*
 * Redraws the garage panel from the car that CarSelection holds, rather than tracking changes
 * piece by piece. ReloadUI is the main path: it picks the suggestion or the car panel, then runs
 * Describe for the facts, Offer for price and lock, and ReloadBars for the stats. The buttons only
 * pass a request to the stand, and the panel follows when events from the stand or Utility lead
 * back to ReloadUI. OnEnable takes a shorter path that refreshes just the bars.
 */
namespace Karvelo.Game;

/// <summary>
/// The garage's main panel: what the car on the stand is, and the buttons that switch, buy and try it.
/// </summary>
public sealed class UICarSelection : Component
{
    private const string TestGroundScene = "Playground 1";

    // By engine position, and by drive type.
    private const string EngineLetters = "FMR";
    private const string DriveLetters = "FR4";

    public UICarStats uiStats = null!;
    public UICarStats uiStatsCustomization = null!;
    public Label txtCarName = null!;
    public Label txtCarClass = null!;
    public Label txtCarRating = null!;
    public Label txtDriveEngine = null!;
    public Label txtCarPrice = null!;
    public Label txtCarIndex = null!;
    public Label txtCarSaleIC = null!;
    public Entity btnTournamentExclusive = null!;
    public Button btnCarUnlock = null!;
    public Button btnCarCustomize = null!;
    public Image imgDrive = null!;
    public Image imgEngine = null!;
    public Image imgRatingDemo = null!;
    public Image imgRatingRace = null!;
    public IReadOnlyList<Sprite> spritesRating = [];
    public IReadOnlyList<Sprite> drives = [];
    public IReadOnlyList<Sprite> engines = [];
    public Entity pnlCarSuggestion = null!;
    public Entity pnlCarSelected = null!;
    public Entity pnlUnlockCar = null!;
    public Entity pnlPlay = null!;
    public Entity goCarSaleIC = null!;

    /// <summary>
    /// Looked up at each use, so a CarSelection must exist whenever the panel reloads or one of its
    /// stand buttons is pressed.
    /// </summary>
    private static CarSelection Stand => CarSelection.I!;

    public void SwitchCar(int i) => Stand.SwitchCar(i);

    public void UnlockCar() => Stand.UnlockCurrentCar();

    public void Testdrive() => Scene.Load(TestGroundScene);

    public void ReloadUI()
    {
        pnlCarSuggestion.SetActive(!Stand.ShowsCatalogueCar);
        pnlCarSelected.SetActive(Stand.ShowsCatalogueCar);
        if (!Stand.ShowsCatalogueCar)
        {
            // Offer, which otherwise sets this panel, is skipped here, so without this line the
            // state left by the last car would stay.
            pnlPlay.SetActive(false);
            return;
        }

        Describe(Stand.CurrentCar.data, Stand.CurrentCar.stats.driveType);
        Offer(Stand.CurrentCar.data);
        ReloadBars();
    }

    public void OnCarChanged() => ReloadUI();

    public void OnCarUnlocked(int slot) => ReloadUI();

    public void OnMoneyChanged() => ReloadUI();

    protected override void OnStart()
    {
        ReloadUI();
        Stand.onCarChanged += OnCarChanged;
        Stand.onCarUnlocked += OnCarUnlocked;
        Utility.I.onMoneyChanged += OnMoneyChanged;
        Utility.I.onCarSalesChanged += ReloadUI;
    }

    protected override void OnEnable()
    {
        // The bars count options saved for the car, which may have changed while the panel was
        // disabled. ReloadBars needs a current car, hence both checks.
        if (Cars.currentCarInfo.Exists() && Stand.ShowsCatalogueCar)
        {
            ReloadBars();
        }
    }

    protected override void OnDestroy()
    {
        // Left subscribed, Utility's events would go on calling a destroyed panel.
        if (!Utility.quitting)
        {
            Utility.I.onMoneyChanged -= OnMoneyChanged;
            Utility.I.onCarSalesChanged -= ReloadUI;
        }
    }

    private void Describe(CarData car, VKT_CarControllerV3.DriveType drive)
    {
        // Positions count from zero, so the first of 30 cars reads 1/30.
        txtCarIndex.Text = $"{Stand.CurrentCarIndex + 1}/{Cars.I.playerCars.Count}";
        txtCarName.Text = car.carName;
        txtCarClass.Text = $"{car.typeCar}";
        txtCarRating.Text = $"{car.ratingBase}";
        imgRatingDemo.Sprite = spritesRating[(int)car.ratingDemo];
        imgRatingRace.Sprite = spritesRating[(int)car.ratingRace];

        // The enum values serve as positions in the letters and the sprite lists, so their orders
        // must agree: engine 1 with drive 1 reads MR.
        txtDriveEngine.Text = $"{EngineLetters[(int)car.typeEngine]}{DriveLetters[(int)drive]}";
        imgDrive.Sprite = drives[(int)drive];
        imgEngine.Sprite = engines[(int)car.typeEngine];
    }

    private void Offer(CarData car)
    {
        int price = Utility.GetCarPrice(car.saveID);
        txtCarPrice.Text = $"{price}";
        goCarSaleIC.SetActive(Utility.IsCarOnSale(car.saveID));
        // The flag just set is read back, so a discount is worked out only for a car on sale.
        if (goCarSaleIC.IsActiveSelf)
        {
            txtCarSaleIC.Text = CarSale.Discount(car);
        }

        // Depends on the player's balance, which is why a change of money reloads the panel.
        btnCarUnlock.Interactable = Utility.HasEnoughMoney(price);
        btnCarUnlock.Entity.SetActive(!car.campaignExclusive);
        btnTournamentExclusive.SetActive(car.campaignExclusive);

        // An owned car swaps the unlock panel for play and customize; a locked one does the
        // reverse.
        bool locked = Serialization.CarLocked(car.saveID);
        pnlUnlockCar.SetActive(locked);
        pnlPlay.SetActive(!locked);
        btnCarCustomize.Entity.SetActive(!locked);
    }

    private void ReloadBars()
    {
        uiStats.ReloadBars(Stand.CurrentCar);
        uiStatsCustomization.ReloadBars(Stand.CurrentCar);
    }
}
