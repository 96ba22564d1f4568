using System.Globalization;
using System.Text.RegularExpressions;

namespace Karvelo.Game;

// Small helpers that screens and cars share.
public sealed partial class Utility
{
    private static readonly Dictionary<string, string> mapNames = new()
    {
        ["Salvage"] = "Salvage Yard",
        ["Delmare"] = "Downtown Delmare",
        ["NightSpeedway"] = "Speedway",
        ["ConcreteJungle"] = "Concrete Jungle",
        ["WinterWorld"] = "Winter World",
    };

    /// <summary>The words that a name must not contain, as one regular expression.</summary>
    public static string bw => Assets.Load<string>("Catalogues/NameFilter");

    public static string GetFilteredName(string playerName) =>
        Regex.IsMatch(playerName, bw) ? PlayerData.DefaultName : playerName;

    /// <summary>Minutes, seconds and hundredths: 75.5 is "01:15:50".</summary>
    public static string FormatTime(float time)
    {
        (int minutes, int seconds, int hundredths) = SplitTime(time);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}:{hundredths:00}");
    }

    /// <summary>The numbers of <see cref="FormatTime"/>, for a display that changes every frame.</summary>
    public static (int Minutes, int Seconds, int Hundredths) SplitTime(float time) =>
        ((int)MathF.Floor(time / 60), (int)time % 60, (int)(time * 100) % 100);

    public static string RankToString(int rank) => rank switch
    {
        1 => "1st",
        2 => "2nd",
        3 => "3rd",
        _ => $"{rank}th",
    };

    public static string GetMapName(string sceneName) => mapNames.GetValueOrDefault(sceneName, sceneName);

    public static string CamIndexToCamName(int i) => i switch
    {
        0 => "ThirdPerson",
        1 => "ThirdPersonFar",
        2 => "FirstPerson",
        3 => "Hood",
        4 => "Wheel",
        _ => "None",
    };

    /// <summary>Steps through 0 to <paramref name="max"/>, both included, and wraps at either end.</summary>
    public static int IndexLoop(int current, int change, int max)
    {
        int next = current + change;
        if (change > 0)
        {
            return next <= max ? next : next % (max + 1);
        }

        return next < 0 ? next + max + 1 : next;
    }

    public static int IncrementLoop(int current, int max) => IndexLoop(current, 1, max);

    public static int DecrementLoop(int current, int max) => IndexLoop(current, -1, max);

    /// <summary>A point on the border is outside.</summary>
    public static bool Contains(Vector2 v, Rect r) =>
        r.X < v.X && v.X < r.X + r.Width && r.Y < v.Y && v.Y < r.Y + r.Height;

    /// <summary>Puts a copy of a template in an object's place, and destroys the object at once.</summary>
    public static Entity ReplaceObject(Entity o, Template n)
    {
        Entity copy = n.Instantiate(o.Parent);
        copy.LocalPosition = o.LocalPosition;
        copy.LocalRotation = o.LocalRotation;
        copy.LocalScale = o.LocalScale;

        o.DestroyNow();
        return copy;
    }

    /// <summary>Makes another of an object that serves as a pattern, such as a hidden list row, beside it.</summary>
    public static Entity InstantiateUIPrefab(Entity pref) =>
        pref.Template!.Instantiate(pref.Parent, copy => copy.SetActive(pref.IsActiveSelf));

    /// <summary>The car shaders need no mending on any graphics card this game runs on.</summary>
    public static void FixCarShaders(Entity car)
    {
    }

    /// <summary>The same, but the copy is shown, whatever the flag says.</summary>
    public static Entity InstantiateUIPrefab(Entity pref, bool enable) => pref.Clone();
}
