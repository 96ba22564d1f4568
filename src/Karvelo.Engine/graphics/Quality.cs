namespace Karvelo.Engine;

/// <summary>How much work the renderer puts into a picture.</summary>
/// <param name="DetailRange">Scales the distances at which things grow plainer and are left out.</param>
/// <param name="StaticShadowSize">The side of the scenery's shadow map, in pixels; 0 for no shadows.</param>
/// <param name="MovingShadows">Whether cars throw true shadows, besides their contact shadows.</param>
/// <param name="Samples">Samples for each pixel, against jagged edges.</param>
/// <param name="FineShading">Whether surfaces get their second layer of detail, lamps their flicker, skies their clouds.</param>
public sealed record Quality(
    string Name, float DetailRange, int StaticShadowSize, bool MovingShadows, int Samples, bool FineShading)
{
    public static readonly Quality UltraLow = new("UltraLow", 0.5f, 0, false, 1, FineShading: false);
    public static readonly Quality Low = new("Low", 0.7f, 2048, false, 1, FineShading: false);
    public static readonly Quality Medium = new("Medium", 1f, 4096, false, 1, FineShading: true);
    public static readonly Quality High = new("High", 2f, 4096, true, 4, FineShading: true);

    static Quality() => Runtime.Stopped += () => Current = Medium;

    public static IReadOnlyList<Quality> Levels { get; } = [Low, Medium, High, UltraLow];

    public static Quality Current { get; set; } = Medium;

    /// <summary>Switches to the level of that name, if there is one.</summary>
    public static void Select(string name) => Current = Levels.FirstOrDefault(level => level.Name == name) ?? Current;
}
