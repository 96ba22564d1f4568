namespace Karvelo.Engine;

/// <summary>How much work the renderer puts into a picture.</summary>
public sealed record Quality(string Name)
{
    public static readonly Quality UltraLow = new("UltraLow") { DetailRange = 0.4f, UnnoticedPixels = 4f };

    /// <summary>Cars take their plainer levels a little nearer than at medium.</summary>
    public static readonly Quality Low = new("Low")
    {
        DetailRange = 0.6f,
        UnnoticedPixels = 3f,
        StaticShadowSize = 2048,
    };

    public static readonly Quality Medium = new("Medium") { StaticShadowSize = 2560, GroundDetail = true, Samples = 2 };

    public static readonly Quality High = Medium with
    {
        Name = "High",
        DetailRange = 2.5f,
        UnnoticedPixels = 0.8f,
        StaticShadowSize = 4096,
        MovingShadows = true,
        MovingReflections = true,
        Samples = 8,
    };

    static Quality() => Runtime.Stopped += () => Current = Medium;

    public static IReadOnlyList<Quality> Levels { get; } = [Low, Medium, High, UltraLow];

    public static Quality Current { get; set; } = Medium;

    /// <summary>Scales the distances at which scenery takes its plainer mesh and things are left out.</summary>
    public float DetailRange { get; init; } = 1f;

    /// <summary>
    /// How far a moving thing's plainer level may stray from its full shape, in pixels of a picture 720 high, before
    /// the renderer keeps the finer one.
    /// </summary>
    public float UnnoticedPixels { get; init; } = 2f;

    /// <summary>The side of the scenery's shadow map, in pixels; 0 for no shadows.</summary>
    public int StaticShadowSize { get; init; }

    /// <summary>Whether cars throw true shadows, besides their contact shadows.</summary>
    public bool MovingShadows { get; init; }

    /// <summary>Whether paint mirrors the scenery that is passing, or only that around the start.</summary>
    public bool MovingReflections { get; init; }

    /// <summary>Whether the ground gets its second, finer texture.</summary>
    public bool GroundDetail { get; init; }

    /// <summary>Samples for each pixel against jagged edges, as far as the graphics card has them.</summary>
    public int Samples { get; init; } = 1;

    /// <summary>Switches to the level of that name, if there is one.</summary>
    public static void Select(string name) => Current = Levels.FirstOrDefault(level => level.Name == name) ?? Current;
}
