/*
 * Maps the damaged parts of a car to the icons of a diagram. Setup picks the engine's picture;
 * after that, DamagedPart hands a part's colour to its icon, which fades to it by itself. The
 * diagram is shown only if a GameManagerDemolition is found at the start.
 */
namespace Karvelo.Game;

/// <summary>The diagram of the player's car in an arena, whose parts run from white through red to black.</summary>
public sealed class UICarStatus : Component
{
    public Entity pnlParent = null!;
    public UICarPart carBody = null!;
    public UICarPart carEngine = null!;
    public UICarPart carWheelFL = null!;
    public UICarPart carWheelFR = null!;
    public UICarPart carWheelRL = null!;
    public UICarPart carWheelRR = null!;

    /// <summary>By <see cref="GameSettings.EngineType"/>.</summary>
    public Sprite[] engineImgs = [];

    public void Setup(VKT_CarControllerV3 c) => carEngine.img.Sprite = engineImgs[(int)c.carInfo.data.typeEngine];

    public void DamagedPart(CarPart part, bool flash) =>
        IconOf(part.part)?.SetColorTarget(part.GetColor(), flash, Color.Yellow);

    protected override void OnStart() => pnlParent.SetActive(GameManagerDemolition.I is not null);

    /// <summary>
    /// A part without an icon gives null, and DamagedPart then does nothing.
    /// </summary>
    private UICarPart? IconOf(CarPart.Part part) => part switch
    {
        CarPart.Part.Body => carBody,
        CarPart.Part.Engine => carEngine,
        CarPart.Part.Wheel_FL => carWheelFL,
        CarPart.Part.Wheel_FR => carWheelFR,
        CarPart.Part.Wheel_RL => carWheelRL,
        CarPart.Part.Wheel_RR => carWheelRR,
        _ => null,
    };
}
