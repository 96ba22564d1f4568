/*
 * Turns an opponent's looks into the flat settings array that an AIRacer carries: ToRacer writes
 * each value into the slot that CarInfo names for it.
 */
namespace Karvelo.Content;

/// <summary>A named opponent's looks, as the catalogue spells them out.</summary>
public sealed record Livery(
    string name,
    int number,
    int bodyColor,
    int decalColor,
    int rimColor,
    int decal,
    int sponsors,
    int rims,
    int spoiler,
    int roof)
{
    private const int StrongAid = 2;

    public Cars.AIRacer ToRacer()
    {
        // Slots that are not set below stay 0.
        var s = new int[CarInfo.CustomizationSettingsCount];
        s[CarInfo.IndexABS] = s[CarInfo.IndexTCS] = s[CarInfo.IndexESP] = StrongAid;
        // One slot per digit, with leading zeros: 42 gives 0, 4, 2. Only 0 to 999 fits, since 1000
        // would put 10 in the first slot.
        s[CarInfo.IndexPlayerDigits0] = number / 100;
        s[CarInfo.IndexPlayerDigits1] = number / 10 % 10;
        s[CarInfo.IndexPlayerDigits2] = number % 10;
        s[CarInfo.IndexColorBody] = bodyColor;
        s[CarInfo.IndexColorDecal] = decalColor;
        s[CarInfo.IndexColorWheels] = rimColor;
        s[CarInfo.IndexDecal] = decal;
        s[CarInfo.IndexDecal2] = sponsors;
        s[CarInfo.IndexWheel] = rims;
        s[CarInfo.IndexSpoiler] = spoiler;
        s[CarInfo.IndexRoofAttachment] = roof;
        return new Cars.AIRacer { name = name, carSettings = s };
    }
}
