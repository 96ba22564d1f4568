using System.Globalization;

namespace Karvelo.Game;

// Layouts belong to the device, so they are kept in the preferences: "x_y" in pixels, and the scale as a step.
public sealed partial class UIControlCustomization
{
    public const int SmallestStep = -5;
    public const int LargestStep = 5;

    private const float StepsPerScale = 10;
    private const string ScaleSuffix = "_S";

    public static string GetKey(string group, int index) => $"{group}_{index}";

    /// <summary>Null when none is stored, or what is stored is not in its form.</summary>
    public static Vector2? GetPosition(string group, int i) =>
        Preferences.GetString(GetKey(group, i)).Split('_') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out int x)
        && int.TryParse(second, CultureInfo.InvariantCulture, out int y)
            ? new Vector2(x, y)
            : null;

    public static float GetScale(string group, int i) =>
        Preferences.GetInt(GetKey(group, i) + ScaleSuffix) is >= SmallestStep and <= LargestStep and var step
            ? ScaleOf(step)
            : 1;

    public static void SetPosition(string group, int i, Vector2 p) =>
        Preferences.Set(GetKey(group, i), $"{Maths.RoundToInt(p.X)}_{Maths.RoundToInt(p.Y)}");

    /// <param name="s">The step: 0 is the control's own size, and each one adds a tenth.</param>
    public static void SetScale(string group, int i, float s) =>
        Preferences.Set(GetKey(group, i) + ScaleSuffix, Maths.RoundToInt(s));

    /// <summary>Moves and scales those of a scheme's controls that have a stored position.</summary>
    public static void Apply(string group, UIControlCustomizationElement[] elements)
    {
        for (int i = 0; i < elements.Length; i++)
        {
            elements[i].Setup();
            if (GetPosition(group, i) is { } position)
            {
                elements[i].Load(position, GetScale(group, i));
            }
        }
    }

    private static float ScaleOf(float step) => step / StepsPerScale + 1;
}
