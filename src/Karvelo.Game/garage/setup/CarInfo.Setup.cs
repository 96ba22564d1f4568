using static Karvelo.Game.CarCustomization;

namespace Karvelo.Game;

// Applying a whole setup. Parts go on before the meshes are combined and paint after, to land on the combined ones.
public sealed partial class CarInfo
{
    /// <param name="s">The setup; null for the one that the player has saved for this car.</param>
    /// <param name="player">The local player's car, which shows its interior and details at any quality.</param>
    /// <param name="combine">Merges the meshes for a match, after which no part can be exchanged.</param>
    public void ApplyCarSettings(int[]? s, bool player, bool combine)
    {
        s ??= GetLocalCarSettings(data);
        if (s.Length != CustomizationSettingsCount)
        {
            Log.Error("no");
            return;
        }

        ApplyABS(s[IndexABS]);
        ApplyESP(s[IndexESP]);
        ApplyTCS(s[IndexTCS]);
        FitParts(s);

        bool interior = player || Utility.I.graphicsQuality == Utility.GraphicsQuality.High;
        if (combine)
        {
            CombineMeshes(details: player || Utility.I.graphicsQuality != Utility.GraphicsQuality.UltraLow, interior);
        }

        Paint(s);
        ShowNumber(s, player);
        ToggleInterior(interior);
        ApplyCarStats(s);
        Utility.FixCarShaders(Entity);
    }

    /// <param name="details">Whether the frame and the calipers are shown at all.</param>
    /// <param name="interior">Whether the interior is shown at all; a hidden one is left as it is.</param>
    public void CombineMeshes(bool details, bool interior)
    {
        md.CombineMeshes(true);
        wm!.CombineWheelMeshes(calipers: details);
        fm.Combine(currentEngineExhaustType, engine, shown: details);
        if (interior)
        {
            MeshMergerInterior.Combine(interiorParent);
        }
    }

    public void ToggleInterior(bool b) => interiorParent.SetActive(b);

    private void FitParts(int[] s)
    {
        SetCamber(this, s[IndexCamberFront], save: false);
        SetSuspension(this, s[IndexSuspension], save: false);
        SetWheels(this, s[IndexWheel], save: false);
        SetBrakes(this, s[IndexBrake], save: false);
        SetTyres(this, s[IndexTyre], s[IndexColorWheels], save: false);
        tyreIndex = s[IndexTyre];
        Graphics.Preload(CarCustomization.I.tyres[tyreIndex].blurred, GameSettings.I.carGlassLightsOn);

        SetEngineGlobal(this, s[IndexEngine], save: false);
        SetCage(this, s[IndexRollcage], save: false);
        SetBumperFront(this, s[IndexBumperFront], save: false);
        SetBumperRear(this, s[IndexBumperRear], save: false);
        SetSpoiler(this, s[IndexSpoiler], save: false);
        SetSidebars(this, s[IndexSidebars], save: false);
        sidebarIndex = s[IndexSidebars];

        SetPopupLightsState(this, s[IndexPopupLights], save: false);
        SetRoofAttachment(this, s[IndexRoofAttachment], save: false);
    }

    private void Paint(int[] s)
    {
        SetDecal(this, s[IndexDecal], save: false);
        SetDecal2(this, s[IndexDecal2], save: false);
        SetBodyColor(this, s[IndexColorBody], save: false);
        SetDecalColor(this, s[IndexColorDecal], save: false);
        SetWheelColor(this, s[IndexColorWheels], save: false);
        SetWindowColor(this, s[IndexColorWindows], save: false);
    }

    private void ShowNumber(int[] s, bool player)
    {
        (int first, int second, int third) = (s[IndexPlayerDigits0], s[IndexPlayerDigits1], s[IndexPlayerDigits2]);
        if (player)
        {
            // The garage may last have shown another car, which wore another sheet.
            SetTexturePlayer(I.decals2[s[IndexDecal2]].Required, this);
            SetDigitsPlayer(first, second, third, GetPlayerDigitsDecal(data));
        }
        else
        {
            SetDigitsAI(this, first, second, third, s[IndexDecal2]);
        }
    }
}
