namespace Karvelo.Game;

/// <summary>The catalogue of everything that can be fitted to a car or painted on it.</summary>
public sealed partial class CarCustomization
{
    public const int unlockCostNitro = 1000;

    public List<CageOption> cages = [];
    public List<SpoilerOption> spoilers = [];
    public List<RoofAttachmentOption> roofAttachments = [];
    public List<SidebarOption> sidebars = [];
    public List<BumperOption> bumpersFront = [];
    public List<BumperOption> bumpersRear = [];
    public List<TyreOption> tyres = [];
    public List<BrakeOption> brakes = [];

    /// <summary>The one palette for body, decal, rims and windows.</summary>
    public List<ColorOption> colors = [];

    public List<DecalOption> decals = [];
    public List<DecalOption2> decals2 = [];
    public List<WheelOption> wheels = [];

    /// <summary>A position in this list is a global engine index.</summary>
    public List<EngineOption> engines = [];

    private static CarCustomization? instance;

    static CarCustomization() => Runtime.Stopped += () => instance = null;

    public static CarCustomization I => instance ??= Assets.Load<CarCustomization>("Catalogues/CarCustomization");

    public static void InitializeFromDefault()
    {
        I.currentTexDigits = Serialization.GetCarDigits();
        I.SetupLoads();
    }

    public void SetupLoads()
    {
        Number(decals);
        Number(decals2);
        Number(wheels);
    }

    public void ClearLoads()
    {
        decals.ForEach(decal => decal.Clear());
        decals2.ForEach(decal => decal.Clear());
        wheels.ForEach(wheel => wheel.Clear());
    }

    public Color GetRandomColor() => colors[Rng.Range(0, colors.Count)].color;

    /// <summary>A colour's position in the palette; 0 for a colour that is not in it.</summary>
    public int GetColorIndex(Color c)
    {
        int index = colors.FindIndex(option => option.color == c);
        if (index < 0)
        {
            Log.Error("Couldn't find Color");
        }

        return Math.Max(index, 0);
    }

    private static void Number<T>(IReadOnlyList<LoadableOption<T>> options) where T : class
    {
        for (int i = 0; i < options.Count; i++)
        {
            options[i].index = i;
        }
    }
}
