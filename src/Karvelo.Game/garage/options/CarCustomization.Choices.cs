/*
 * Turns a car and a kind of choice into a save key, and reads the chosen index back from it.
 * Choices from a catalogue list go through Read, which hands the list's current length and a
 * default to Save.ReadIndex. Suspension, camber and engine are read directly, since no catalogue
 * list bounds them. Engines have two numberings, the position in the car's own list and the
 * position in the catalogue, and the save holds the first.
 */
namespace Karvelo.Game;

// Each car's saved choices. One that lies outside its list reads as that choice's default.
public sealed partial class CarCustomization
{
    /// <summary>
    /// The valid states are 0 for down and 1 for up.
    /// </summary>
    private const int PopupLightsStates = 2;

    /// <summary>A metre of lift. More comes only from a damaged save, and would throw the car into the sky.</summary>
    private const int MostSuspensionSteps = 50;

    /// <summary>
    /// A value over the limit is dropped, not clamped: 50 stays 50, but 51 reads as 0.
    /// </summary>
    public static int GetSuspensionIndex(CarData car) =>
        Save.Read(Key(car, Suffix.Suspension), 0) is <= MostSuspensionSteps and var steps ? steps : 0;

    public static int GetCamberIndex(CarData car) => Save.Read(Key(car, Suffix.Camber), 0);

    public static int GetWheelIndex(CarData car) => Read(car, Suffix.Wheels, I.wheels.Count, car.defaultWheels);

    public static int GetBrakeIndex(CarData car) => Read(car, Suffix.Brakes, I.brakes.Count);

    public static int GetTyreIndex(CarData car) => Read(car, Suffix.Tyres, I.tyres.Count);

    public static int GetCageIndex(CarData car) => Read(car, Suffix.Cage, I.cages.Count);

    public static int GetBumperFrontIndex(CarData car) => Read(car, Suffix.BumperFront, I.bumpersFront.Count);

    public static int GetBumperRearIndex(CarData car) => Read(car, Suffix.BumperRear, I.bumpersRear.Count);

    public static int GetSpoilerIndex(CarData car) => Read(car, Suffix.Spoiler, I.spoilers.Count, car.defaultSpoiler);

    public static int GetSidebarIndex(CarData car) => Read(car, Suffix.Sidebar, I.sidebars.Count);

    /// <summary>
    /// Body, decal, wheel and window colours index the same palette under separate keys, so a
    /// change to the order of colors shifts all four.
    /// </summary>
    public static int GetBodyColorIndex(CarData car) => Read(car, Suffix.BodyColor, I.colors.Count, car.defaultColor);

    public static int GetDecalColorIndex(CarData car) => Read(car, Suffix.DecalColor, I.colors.Count);

    public static int GetWheelColorIndex(CarData car) => Read(car, Suffix.WheelColor, I.colors.Count);

    public static int GetWindowColorIndex(CarData car) => Read(car, Suffix.WindowColor, I.colors.Count);

    public static int GetDecalIndex(CarData car) => Read(car, Suffix.Decal, I.decals.Count);

    public static int GetDecal2Index(CarData car) => Read(car, Suffix.Decal2, I.decals2.Count);

    public static int GetPopupLightsState(CarData car) => Read(car, Suffix.PopupLights, PopupLightsStates);

    public static int GetPlayerDigitsDecal(CarData car) => Read(car, Suffix.DigitsDecal, I.backgrounds.Count);

    public static int GetRoofAttachmentIndex(CarData car) =>
        Read(car, Suffix.Roof, I.roofAttachments.Count, car.defaultRoofAttachment);

    /// <summary>The saved position in the car's own list of engines, as it stands.</summary>
    public static int GetEngineIndexLocal(CarData cd) => Save.Read(Key(cd, Suffix.Engine), 0);

    /// <summary>
    /// The saved position is clamped before the lookup: with three engines, a saved 7 becomes 2.
    /// The car needs at least one engine, because Math.Clamp throws when the upper bound is -1.
    /// </summary>
    public static int GetEngineIndexGlobal(CarData cd) =>
        EngineIndexLocalToGlobal(cd, Math.Clamp(GetEngineIndexLocal(cd), 0, cd.engineOptions.Count - 1));

    /// <summary>
    /// For engines with catalogue indices 4 and 9, position 1 gives 9. A position outside the list
    /// throws, so callers must check it first.
    /// </summary>
    public static int EngineIndexLocalToGlobal(CarData car, int localOption) =>
        car.engineOptions[localOption].engineIndex;

    /// <summary>-1 for an engine that does not fit the car.</summary>
    public static int EngineIndexGlobalToLocal(CarData car, int globalOption)
    {
        int local = FindEngine(car, globalOption);
        if (local < 0)
        {
            Log.Error($"Engine {globalOption} is not among the engines of {car.carName}.");
        }

        return local;
    }

    /// <summary>The save key of one of a car's choices.</summary>
    public static string Key(CarData car, string suffix) => $"Car_{car.saveID}{suffix}";

    /// <summary>
    /// Gives the first match, or -1 without logging, which lets SetEngineGlobal fall back quietly.
    /// </summary>
    private static int FindEngine(CarData car, int globalOption) =>
        car.engineOptions.FindIndex(option => option.engineIndex == globalOption);

    private static int Read(CarData car, string suffix, int count, int defaultIndex = 0) =>
        Save.ReadIndex(Key(car, suffix), count, defaultIndex);

    /// <summary>How the save key of each choice ends.</summary>
    public static class Suffix
    {
        /// <summary>
        /// These endings are part of the stored keys, such as "Car_3_Susp" for saveID 3. Changing
        /// one leaves earlier saves unread, and two equal endings would make two choices overwrite
        /// each other.
        /// </summary>
        public const string Suspension = "_Susp";
        public const string Camber = "_Camber";
        public const string Wheels = "_Wheels";
        public const string Brakes = "_Brakes";
        public const string Tyres = "_Tyres";
        public const string Engine = "_Engine";
        public const string Cage = "_Cage";
        public const string BumperFront = "_BF";
        public const string BumperRear = "_BR";
        public const string Spoiler = "_Spoiler";
        public const string Sidebar = "_Sidebar";
        public const string BodyColor = "_BodyColor";
        public const string DecalColor = "_DecalColor";
        public const string WheelColor = "_WheelColor";
        public const string WindowColor = "_WindowColor";
        public const string Decal = "_Decal";
        public const string Decal2 = "_Decal2";
        public const string PopupLights = "_Popup";
        public const string DigitsDecal = "_DigitDecal";
        public const string Roof = "_Roof";
    }
}
