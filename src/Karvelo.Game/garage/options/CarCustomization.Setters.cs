/*
 * Changes a car's look or parts through the CarInfo, then hands the index to Keep, which writes it
 * only when save is true. With save false the car changes but its stored choice does not. Most
 * setters look the option up in the catalogue by index first. The driving aids and opponents'
 * numbers are only applied, never saved here.
 */
namespace Karvelo.Game;

// Each setter puts an option on a car, and then, if asked to, saves it as that car's choice.
public sealed partial class CarCustomization
{
    /// <summary>In place of a palette index: the rim colour that is saved for the car.</summary>
    public const int SavedRimColor = -1;

    public static void SetTCS(CarInfo car, int v) => car.ApplyTCS(v);

    public static void SetABS(CarInfo car, int v) => car.ApplyABS(v);

    public static void SetESP(CarInfo car, int v) => car.ApplyESP(v);

    public static void SetCamber(CarInfo car, int i, bool save)
    {
        car.ApplyCamber(i);
        Keep(car, Suffix.Camber, i, save);
    }

    public static void SetSuspension(CarInfo car, int i, bool save)
    {
        // Passing save as lerp means that only a saved change asks for a gradual move.
        car.ApplySuspension(i, lerp: save);
        Keep(car, Suffix.Suspension, i, save);
    }

    public static void SetWheels(CarInfo car, int i, bool save)
    {
        // The lookup comes before the write, so an index outside the list throws and never reaches
        // the save. The other setters that index a catalogue list rely on the same order.
        car.ApplyWheels(I.wheels[i]);
        Keep(car, Suffix.Wheels, i, save);
    }

    public static void SetTyres(CarInfo car, int i, bool save) => SetTyres(car, i, SavedRimColor, save);

    /// <param name="i2">The palette index of the rims, which share the tyres' material.</param>
    public static void SetTyres(CarInfo car, int i, int i2, bool save)
    {
        // Tyres and rims share a material, so a rim colour has to go along with every tyre change.
        car.ApplyTyres(I.tyres[i].material, i2);
        Keep(car, Suffix.Tyres, i, save);
    }

    public static void SetBrakes(CarInfo car, int i, bool save)
    {
        car.ApplyBrakes(I.brakes[i]);
        Keep(car, Suffix.Brakes, i, save);
    }

    /// <summary>An engine that does not fit the car gives way to the car's first.</summary>
    public static void SetEngineGlobal(CarInfo car, int i, bool save)
    {
        // FindEngine returns -1 for an engine the car lacks, and Max turns that into position 0.
        // For a car with engines 4 and 9, global 9 gives 1 and global 7 gives 0.
        int local = Math.Max(FindEngine(car.data, i), 0);
        car.ApplyEngine(local);
        // Stores the local position, not the argument, because GetEngineIndexLocal reads it as a
        // place in the car's own list.
        Keep(car, Suffix.Engine, local, save);
    }

    /// <summary>Choices are meant to be saved by their global index, so saving through this one is logged.</summary>
    public static void SetEngineLocal(CarInfo car, int i, bool save)
    {
        car.ApplyEngine(i);
        if (save)
        {
            Log.Error("No");
        }

        // Runs after the logged error too, so the choice is still written.
        Keep(car, Suffix.Engine, i, save);
    }

    public static void SetCage(CarInfo car, int i, bool save)
    {
        car.ApplyCage(i);
        Keep(car, Suffix.Cage, i, save);
    }

    public static void SetBumperFront(CarInfo car, int i, bool save)
    {
        car.ApplyBumperFront(I.bumpersFront[i]);
        Keep(car, Suffix.BumperFront, i, save);
    }

    public static void SetBumperRear(CarInfo car, int i, bool save)
    {
        car.ApplyBumperRear(I.bumpersRear[i]);
        Keep(car, Suffix.BumperRear, i, save);
    }

    public static void SetSpoiler(CarInfo car, int i, bool save)
    {
        // Only index 0 asks for the car's default spoiler to be enabled.
        car.ApplySpoiler(I.spoilers[i], i, enableDefault: i == 0);
        Keep(car, Suffix.Spoiler, i, save);
    }

    public static void SetSidebars(CarInfo car, int i, bool save)
    {
        car.ApplySidebars(I.sidebars[i]);
        Keep(car, Suffix.Sidebar, i, save);
    }

    public static void SetRoofAttachment(CarInfo car, int i, bool save)
    {
        car.ApplyRoofAttachment(I.roofAttachments[i], i);
        Keep(car, Suffix.Roof, i, save);
    }

    public static void SetPopupLightsState(CarInfo car, int i, bool save)
    {
        // Only 1 raises the lights, matching how the garage tab reads the state.
        car.ApplyPopupLights(i == 1);
        Keep(car, Suffix.PopupLights, i, save);
    }

    public static void SetDecal(CarInfo car, int i, bool save)
    {
        car.ApplyDecal(i);
        Keep(car, Suffix.Decal, i, save);
    }

    public static void SetDecal2(CarInfo car, int i, bool save)
    {
        car.ApplyDecal2(i);
        Keep(car, Suffix.Decal2, i, save);
    }

    public static void SetBodyColor(CarInfo car, int i, bool save)
    {
        car.ApplyBodyColor(I.colors[i].color);
        Keep(car, Suffix.BodyColor, i, save);
    }

    public static void SetDecalColor(CarInfo car, int i, bool save)
    {
        car.ApplyDecalColor(I.colors[i].color);
        Keep(car, Suffix.DecalColor, i, save);
    }

    public static void SetWindowColor(CarInfo car, int i, bool save)
    {
        car.ApplyWindowColor(I.colors[i].color);
        Keep(car, Suffix.WindowColor, i, save);
    }

    public static void SetWheelColor(CarInfo car, int i, bool save)
    {
        // Rims use OnWheels, since a palette colour can carry a different shade for them; body,
        // decal and windows take color directly.
        car.ApplyWheelColor(I.colors[i].OnWheels);
        Keep(car, Suffix.WheelColor, i, save);
    }

    public static void SetDigitsPlayerDecal(CarInfo car, int i, bool save)
    {
        // Repaints the one shared player sheet with the current digits, so the new background
        // shows on whatever wears that sheet, while the choice is saved for this car alone.
        SetDigitsPlayer(I.currentTexDigits, i);
        Keep(car, Suffix.DigitsDecal, i, save);
    }

    /// <summary>
    /// Each call makes a new texture, so opponents do not share a number as the player's cars do.
    /// </summary>
    public static void SetDigitsAI(CarInfo cc, int d0, int d1, int d2, int t) =>
        cc.ApplyDigits(I.GetAITexture(d0, d1, d2, t));

    private static void Keep(CarInfo car, string suffix, int i, bool save)
    {
        if (save)
        {
            // Writes the index without a range check; list choices are checked against the list's
            // length when they are read.
            Save.Write(Key(car.data, suffix), i);
        }
    }
}
