namespace Karvelo.Game;

/// <summary>
/// A car's sound hub. The controller calls it; it feeds the engine, turbo and gearbox, and plays the tyres.
/// </summary>
public sealed partial class CarAudio : Component
{
    public CarSoundControllerEngine engine = null!;
    public CarSoundControllerShifting shift = null!;
    public CarSoundControllerTurbo turbo = null!;
    public VKT_CarControllerV3 car = null!;
    public AudioGroup? audioMixerGroup;
    public bool disabled;

    /// <summary>From here on, the pedal counts as pressed.</summary>
    public float gasPedalSensity = 0.01f;

    public void Setup(bool isPlayer)
    {
        audioMixerGroup = isPlayer ? AudioManager.I?.audioGroupCar : AudioManager.I?.audioGroupCarOpponent;
        shift.Setup(this);
        engine.Setup(this);
        turbo.Entity.SetActive(car.engine.turbo && !disabled);
        SetUpTyres();
    }

    public void UpdateManual()
    {
        if (disabled)
        {
            return;
        }

        bool reverses = car.direction == VKT_CarControllerV3.Reverse;
        bool pushes = car.gasInput >= gasPedalSensity || (reverses && car.gasInput <= -gasPedalSensity);
        engine.engineCurrentRPM = car.rawEngineRPM;
        engine.gasPedalPressing = pushes && !car.changingGear;
        engine.isReversing = reverses;
        engine.UpdateManual();

        if (car.engine.turbo)
        {
            turbo.UpdateManual();
        }

        OtherSounds();
    }

    public void PlayShiftSound() => shift.Play();

    /// <summary>Silences a wrecked car for good.</summary>
    public void Wreck()
    {
        srcBrake.Entity.Parent!.Destroy();
        Destroy();
    }

    /// <summary>Silences a car that is only on show.</summary>
    public void DisableAll()
    {
        disabled = true;
        foreach (Component part in (Component[])[engine, shift, turbo, srcBrake, srcSkid, srcWheel])
        {
            part.Entity.SetActive(false);
        }
    }

    public void ReplayDestroy() => srcBrake.Entity.SetActive(false);
}
