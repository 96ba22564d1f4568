namespace Karvelo.Game;

/// <summary>A tab of the customization screen. It acts on the car on the stand.</summary>
public abstract class UICustomizationBase : Component
{
    protected bool carChanged;

    /// <summary>The tab has been built.</summary>
    protected bool setup;

    public virtual int OptionsCount => 0;

    protected static CarInfo Car => Cars.currentCarInfo!;

    /// <summary>What the camera frames when the tab opens; null leaves it where it is.</summary>
    protected virtual GarageCameraControls.CameraTarget? Framing => null;

    public virtual void SetCameraTarget()
    {
        if (Framing is { } target)
        {
            GarageCameraControls.I?.SetCameraTarget(target);
        }
    }

    public virtual void Setup()
    {
        setup = true;
        ReloadUI();
    }

    /// <summary>Shows the saved state.</summary>
    public abstract void ReloadUI();

    /// <summary>The player has paid for an option.</summary>
    public virtual void OnOptionUnlockDone(int i)
    {
    }

    /// <summary>Puts an option on the car without saving it.</summary>
    public virtual void PreviewCustomization(int i)
    {
    }

    /// <summary>Puts the saved option back.</summary>
    public virtual void PreviewCustomizationEnd()
    {
    }

    protected override void OnStart()
    {
        Setup();
        CarSelection.I!.onCarChanged += () => carChanged = true;
    }

    protected override void OnEnable()
    {
        if (carChanged && setup)
        {
            ReloadUI();
        }

        SetCameraTarget();
    }
}
