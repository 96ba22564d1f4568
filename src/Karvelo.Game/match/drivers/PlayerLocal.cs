/*
 * Collects the player's inputs each frame and passes them to the car until it is destroyed. Touch
 * writes first, then keys and gamepad fill only what is still 0. While a computer drives or the
 * race is finished, nothing is read and the inputs stay as last written. The nitro rule applies in
 * either case.
 */
namespace Karvelo.Game;

/// <summary>The local player's record. For each input the first source in use wins: touch, keys, gamepad.</summary>
public sealed class PlayerLocal : PlayerBase
{
    public MobileControls? mobile;

    /// <summary>The car's race entry; null outside races.</summary>
    public CompetitorBase? c;

    /// <summary>A computer driver writes the inputs, as it does once the player has finished a race.</summary>
    public bool isDrivenByComputer;

    /// <summary>
    /// Without a race entry the comparison is with null, which counts as not finished.
    /// </summary>
    private bool IsAtTheWheel => !isDrivenByComputer && c?.state != CompetitorBase.State.Finished;

    public void MobileInput()
    {
        // Overwrites instead of filling, so it has to run before the other sources.
        if (mobile.Exists())
        {
            bool boosts = mobile.boostInput > 0f;
            inputSteer = mobile.steerInput;
            inputGas = boosts ? 1f : mobile.powerInput;
            inputBrake = mobile.brakeInput;
            inputBoost = boosts ? FullBoost : NoBoost;
        }
    }

    public void InputKeyboard()
    {
        float vertical = Input.Axis("Vertical");
        // An axis of 0.6 gives 0.6 gas and no brake; -0.3 gives no gas and full brake.
        Fill(ref inputGas, Maths.Clamp01(vertical));
        Fill(ref inputBrake, vertical < 0f ? 1f : 0f);
        Fill(ref inputSteer, Input.Axis("Horizontal"));
        Fill(ref inputHandbrake, Input.IsHeld("Handbrake") ? 1f : 0f);

        // Not through Fill, since a resting boost is 1, not 0.
        if (Input.IsHeld("Boost"))
        {
            inputBoost = FullBoost;
        }
    }

    public void InputController()
    {
        Fill(ref inputGas, Input.Axis("RT"));
        Fill(ref inputBrake, Input.Axis("LT"));
    }

    protected override void OnStart()
    {
        mobile = MobileControls.I;
        PlayerCameraManager.I?.Setup(Entity);
        UIPlayer.I?.Setup(car);
        c = Entity.Get<CompetitorBase>();
        hasNitro = !Serialization.NitroLocked(car.carInfo.data.saveID);
    }

    protected override void OnUpdate()
    {
        if (car.destroyed)
        {
            return;
        }

        if (IsAtTheWheel)
        {
            // Fill takes 0 for unused, so without this reset last frame's values would stick.
            inputSteer = inputGas = inputBrake = inputHandbrake = 0f;
            inputBoost = NoBoost;
            MobileInput();
            InputKeyboard();
            InputController();
        }

        // Any boost above 1 becomes 2.5 with full gas, or falls back to 1 without nitro.
        bool boosts = hasNitro && inputBoost > NoBoost;
        inputBoost = boosts ? FullBoost : NoBoost;
        inputGas = boosts ? 1f : inputGas;
        PassInputsToCar();
    }

    private static void Fill(ref float input, float value) => input = input == 0f ? value : input;
}
