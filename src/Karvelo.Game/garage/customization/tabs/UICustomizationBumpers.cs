/*
 * Runs the list's choosing and buying steps for one end of the car, picked by loc. Options, saved
 * choice, locks and fitting all branch on IsFront, so they must agree or a press would act on the
 * wrong end.
 */
using static Karvelo.Game.GarageCameraControls;

namespace Karvelo.Game;

/// <summary>The bumpers of one end of the car, which once bought fit every car.</summary>
public sealed class UICustomizationBumpers : UICustomizationList
{
    /// <summary>
    /// Must be set before Setup, which builds the elements once from the catalogue of the chosen
    /// end.
    /// </summary>
    public Loc loc;

    public enum Loc
    {
        Front,
        Rear,
    }

    public override int AppliedOptionIndex =>
        IsFront ? CarCustomization.GetBumperFrontIndex(Car.data) : CarCustomization.GetBumperRearIndex(Car.data);

    protected override IReadOnlyList<CarCustomization.IOption> Options =>
        IsFront ? CarCustomization.I.bumpersFront : CarCustomization.I.bumpersRear;

    private bool IsFront => loc == Loc.Front;

    public void SetBumper(UICustomizationElement element)
    {
        // Turned on each press, before an offer can hide the tab.
        GarageCameraControls.I?.SetCameraTarget(IsFront ? CameraTarget.BumperFront : CameraTarget.BumperRear);
        Choose(element);
    }

    protected override bool IsLocked(int i) =>
        IsFront ? Serialization.BumperFrontLocked(i) : Serialization.BumperRearLocked(i);

    protected override void Unlock(int i)
    {
        Action<int> unlock = IsFront ? Serialization.BumperFrontUnlock : Serialization.BumperRearUnlock;
        unlock(i);
    }

    protected override void Apply(int i, bool save)
    {
        Action<CarInfo, int, bool> set = IsFront ? CarCustomization.SetBumperFront : CarCustomization.SetBumperRear;
        set(Car, i, save);
    }
}
