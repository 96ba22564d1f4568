/*
 * Shows the state of the car that Setup was given, read from it again on every update. The speed
 * text changes only with the slow refresh, and the same tick decides when a lamp may go out; gear,
 * revs, nitro and pedals follow every frame. Setup also hides the nitro gauge when nitro is
 * locked, and the siren button when the car has no siren.
 */
namespace Karvelo.Game;

/// <summary>The dashboard: speed, gear, revs, nitro, pedals and the driving aids' lamps.</summary>
public sealed class UIMobileControls : Component
{
    private const float SlowRefreshSeconds = 0.15f;
    private const float RevsFillRate = 2; // a second
    private const float FullTank = 100;
    private const float EmptyNitroFill = 0.1f;
    private const float FullNitroFill = 0.9f;

    private static readonly int[] PoliceRoofs = [2, 5];

    public VKT_CarControllerV3? car;
    public Label txtSpeed = null!;
    public Label txtSpeedUnit = null!;
    public Label txtGear = null!;
    public Image imgNitro = null!;
    public Image imgRPM = null!;
    public Image imgGas = null!;
    public Image imgBrake = null!;
    public Label txtTCS = null!;
    public Label txtABS = null!;
    public Label txtESP = null!;
    public UISirenToggle policeUI = null!;

    private float nextUpdate;

    public void Setup(VKT_CarControllerV3 c)
    {
        car = c;
        CarData data = c.carInfo.data;
        imgNitro.Entity.SetActive(!Serialization.NitroLocked(data.saveID));
        UpdateSpeedUnit();

        // On the test ground a car goes without its saved roof, and so without the siren.
        bool isPolice = PoliceRoofs.Contains(CarCustomization.GetRoofAttachmentIndex(data));
        // Null for any other roof, and also where the attachment or its siren is absent; the
        // button is then hidden.
        policeUI.siren = isPolice ? c.carInfo.prntRoofAttachment?.GetInChildren<PoliceSiren>() : null;
        policeUI.Entity.SetActive(policeUI.siren is not null);
    }

    public void UpdateSpeedUnit() => txtSpeedUnit.Text = GameSettings.speedUnit == UnitsSpeed.MPH ? "mp/h" : "km/h";

    public void CycleCamera() => PlayerCameraManager.I?.CycleCameras();

    protected override void OnUpdate()
    {
        // Before Setup, or once the car is gone, the gauges stay as they were.
        if (!car.Exists())
        {
            return;
        }

        bool refreshes = Clock.Time > nextUpdate;
        if (refreshes)
        {
            nextUpdate = Clock.Time + SlowRefreshSeconds;
            txtSpeed.Text = car.Speed;
        }

        Light(txtABS, car.ABSAct, refreshes);
        Light(txtTCS, car.TCSAct, refreshes);
        Light(txtESP, car.ESPAct, refreshes);

        float revs = car.engineRPM / car.engine.rpmMax;
        txtGear.Text = car.changingGear ? "N" : car.Gear;
        // A full swing from 0 to 1 takes half a second, so a sudden change of revs doesn't make
        // the gauge jump.
        imgRPM.FillAmount = Maths.MoveTowards(imgRPM.FillAmount, revs, RevsFillRate * Clock.Delta);
        // An empty tank still fills 0.1 of the picture, 50 fills 0.5 and a full one 0.9.
        imgNitro.FillAmount = Maths.Lerp(EmptyNitroFill, FullNitroFill, car.boostCur / FullTank);
        imgGas.FillAmount = car.gasInput;
        imgBrake.FillAmount = car.brakeInput;

        if (Input.WasPressed("Y"))
        {
            CycleCamera();
        }
    }

    /// <summary>A lamp comes on at once, but goes out only with a slow refresh, so that it can be seen.</summary>
    private static void Light(Label lamp, bool active, bool refreshes) =>
        lamp.Enabled = active || (lamp.Enabled && !refreshes);
}
