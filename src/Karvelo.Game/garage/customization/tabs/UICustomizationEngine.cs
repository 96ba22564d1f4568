/*
 * Fits and sells engines by their catalogue index, turning it into the car's local index for
 * locks. Nitro is bought directly, without a preview panel. The hood opens with the tab and closes
 * with it, except while a preview panel has hidden the tab, which the preview flag records.
 */
using static Karvelo.Game.GarageCameraControls;

namespace Karvelo.Game;

/// <summary>The engines that fit the car, cheapest first, and its nitro. The hood stands open meanwhile.</summary>
public sealed class UICustomizationEngine : UICustomizationList
{
    public Button btnNitro = null!;
    public Entity imgNitroUnlocked = null!;

    /// <summary>An engine is on trial, so the hood stays open although the tab is hidden.</summary>
    private bool preview;

    public override int AppliedOptionIndex => CarCustomization.GetEngineIndexGlobal(Car.data);

    protected override IReadOnlyList<CarCustomization.IOption> Options => CarCustomization.I.engines;

    protected override CameraTarget? Framing =>
        Car.data.typeEngine == GameSettings.EngineType.Front ? CameraTarget.Engine : CameraTarget.EngineRear;

    /// <summary>
    /// Looked up on each use, so it follows a change of car; null when there is no car or hood.
    /// </summary>
    private static CustomizationEngineHood? Hood =>
        Cars.currentCarInfo.OrNull()?.Entity.GetInChildren<CustomizationEngineHood>();

    private static bool CanBuyNitro =>
        Serialization.NitroLocked(Car.data.saveID) && Utility.HasEnoughMoney(CarCustomization.unlockCostNitro);

    public override void Setup()
    {
        base.Setup();
        // Sends each element to the end in turn: prices 300, 100, 200 are moved as 100, 200, 300.
        // Only the display order changes; the elements list stays by option index.
        foreach (UICustomizationElementBase element in elements.OrderBy(e => Options[e.indexOption].unlockPrice))
        {
            element.Entity.SiblingIndex = int.MaxValue;
        }
    }

    public override void ReloadUI()
    {
        base.ReloadUI();
        btnNitro.Interactable = CanBuyNitro;
        imgNitroUnlocked.SetActive(!Serialization.NitroLocked(Car.data.saveID));
    }

    public void SetEngine(UICustomizationEngineElement element)
    {
        Hood?.HoodOpen();
        Choose(element);
    }

    public void UnlockNitro()
    {
        if (CanBuyNitro)
        {
            Utility.SubtractMoney(CarCustomization.unlockCostNitro);
            Serialization.NitroUnlock(Car.data.saveID);
            ReloadUI();
        }
    }

    public override void OnOptionUnlockDone(int i)
    {
        // The panel shows the tab again before this call, so the flag is cleared only once the tab
        // is back, and leaving it later closes the hood.
        preview = false;
        base.OnOptionUnlockDone(i);
    }

    public override void PreviewCustomization(int i)
    {
        // Set before the panel hides the tab, or OnDisable would close the hood on the trial
        // engine.
        preview = true;
        base.PreviewCustomization(i);
    }

    public override void PreviewCustomizationEnd()
    {
        preview = false;
        base.PreviewCustomizationEnd();
        Hood?.HoodOpen();
    }

    protected override bool Fits(int i) => Car.data.engineOptions.Exists(option => option.engineIndex == i);

    /// <summary>
    /// Ask only about engines that fit; ReloadUI tests Fits first.
    /// </summary>
    protected override bool IsLocked(int i) => Serialization.EngineLocalLocked(Car.data.saveID, Local(i));

    protected override void Unlock(int i) => Serialization.EngineLocalUnlock(Car.data.saveID, Local(i));

    protected override void Apply(int i, bool save) => CarCustomization.SetEngineGlobal(Car, i, save);

    protected override void OnEnable()
    {
        // Reloads on every opening, not just after a car change, as the player's money decides
        // whether nitro can be bought.
        if (setup)
        {
            ReloadUI();
        }

        SetCameraTarget();
        Hood?.HoodOpen();
    }

    protected override void OnDisable()
    {
        if (!preview)
        {
            Hood?.HoodClose();
        }
    }

    private static int Local(int engine) => CarCustomization.EngineIndexGlobalToLocal(Car.data, engine);
}
