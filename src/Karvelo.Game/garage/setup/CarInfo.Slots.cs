/*
 * Defines the layout of a setup array and fills one from the player's saved choices.
 * GetLocalCarSettings reads each slot from its store, and ApplyCarSettings uses that array when it
 * is given none. GetLocalCarSettingsString writes the same array as text, 28 numbers with 27
 * semicolons between them. It formats with the invariant culture so that a negative number looks
 * the same on every device, whatever minus sign the local culture uses.
 */
using System.Globalization;

namespace Karvelo.Game;

// A car's setup is 28 numbers, one for each choice. The slots' positions are a format that travels between devices.
public sealed partial class CarInfo
{
    /// <summary>
    /// Related slots are not always neighbours: the three digits sit at 16, 21 and 22. Moving a
    /// slot would make setups from another device read as different choices.
    /// </summary>
    public const int IndexCar = 0;
    public const int IndexABS = 1;
    public const int IndexTCS = 2;
    public const int IndexESP = 3;
    public const int IndexSuspension = 4;
    public const int IndexCamberFront = 5;
    public const int IndexCamberRear = 6;
    public const int IndexWheel = 7;
    public const int IndexBrake = 8;
    public const int IndexTyre = 9;
    public const int IndexEngine = 10;
    public const int IndexRollcage = 11;
    public const int IndexBumperFront = 12;
    public const int IndexBumperRear = 13;
    public const int IndexSpoiler = 14;
    public const int IndexSidebars = 15;
    public const int IndexPlayerDigits0 = 16;
    public const int IndexColorBody = 17;
    public const int IndexColorDecal = 18;
    public const int IndexColorWheels = 19;
    public const int IndexColorWindows = 20;
    public const int IndexPlayerDigits1 = 21;
    public const int IndexPlayerDigits2 = 22;
    public const int IndexDecal = 23;
    public const int IndexDecal2 = 24;
    public const int IndexPopupLights = 25;
    public const int IndexDigitsDecal = 26;
    public const int IndexRoofAttachment = 27;
    /// <summary>
    /// One more than the last index. ApplyCarSettings logs an error and applies nothing when an
    /// array has any other length, so a new slot has to raise this number too.
    /// </summary>
    public const int CustomizationSettingsCount = 28;

    /// <summary>The setup that the player has saved for a car.</summary>
    public static int[] GetLocalCarSettings(CarData car)
    {
        int[] digits = Serialization.GetCarDigits();
        var s = new int[CustomizationSettingsCount];

        // The car slot, the three aids and the digits are read without the car argument; the other
        // slots are looked up for that car.
        s[IndexCar] = PlayerData.SelectedCar;
        s[IndexABS] = Serialization.GetABS();
        s[IndexTCS] = Serialization.GetTCS();
        s[IndexESP] = Serialization.GetESP();
        s[IndexSuspension] = CarCustomization.GetSuspensionIndex(car);
        // One saved camber fills both slots, and FitParts reads the front one.
        s[IndexCamberFront] = s[IndexCamberRear] = CarCustomization.GetCamberIndex(car);
        s[IndexWheel] = CarCustomization.GetWheelIndex(car);
        s[IndexBrake] = CarCustomization.GetBrakeIndex(car);
        s[IndexTyre] = CarCustomization.GetTyreIndex(car);
        // The global engine index, to match SetEngineGlobal in FitParts. ApplyEngine takes a
        // different number, the position in the car's own list.
        s[IndexEngine] = CarCustomization.GetEngineIndexGlobal(car);
        s[IndexRollcage] = CarCustomization.GetCageIndex(car);
        s[IndexBumperFront] = CarCustomization.GetBumperFrontIndex(car);
        s[IndexBumperRear] = CarCustomization.GetBumperRearIndex(car);
        s[IndexSpoiler] = CarCustomization.GetSpoilerIndex(car);
        s[IndexSidebars] = CarCustomization.GetSidebarIndex(car);
        // Needs at least three digits from the store, one for each slot.
        s[IndexPlayerDigits0] = digits[0];
        s[IndexPlayerDigits1] = digits[1];
        s[IndexPlayerDigits2] = digits[2];
        s[IndexColorBody] = CarCustomization.GetBodyColorIndex(car);
        s[IndexColorDecal] = CarCustomization.GetDecalColorIndex(car);
        s[IndexColorWheels] = CarCustomization.GetWheelColorIndex(car);
        s[IndexColorWindows] = CarCustomization.GetWindowColorIndex(car);
        s[IndexDecal] = CarCustomization.GetDecalIndex(car);
        s[IndexDecal2] = CarCustomization.GetDecal2Index(car);
        s[IndexPopupLights] = CarCustomization.GetPopupLightsState(car);
        s[IndexDigitsDecal] = CarCustomization.GetPlayerDigitsDecal(car);
        s[IndexRoofAttachment] = CarCustomization.GetRoofAttachmentIndex(car);
        return s;
    }

    /// <summary>The saved setup as its numbers joined by semicolons.</summary>
    public static string GetLocalCarSettingsString(CarInfo car) =>
        string.Join(';', GetLocalCarSettings(car.data).Select(slot => slot.ToString(CultureInfo.InvariantCulture)));
}
