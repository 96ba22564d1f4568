namespace Karvelo.Game;

/// <summary>The templates that a match makes when it needs them, which keeps the maps free of screens.</summary>
public sealed class GamePrefabs
{
    public Template uiCanvasDemolition = null!;
    public Template uiCanvasRacing = null!;
    public Template uiCanvasFreedrive = null!;
    public Template uiGameOver = null!;
    public Template uiPaused = null!;
    public Template prefabSkidmarksMng = null!;

    /// <summary>By kind of coin.</summary>
    public Template[] coinEffects = [];

    /// <summary>By kind of coin.</summary>
    public int[] coinAmounts = [];

    private static GamePrefabs? instance;

    static GamePrefabs() => Runtime.Stopped += () => instance = null;

    public static GamePrefabs I => instance ??= Assets.Load<GamePrefabs>("Catalogues/GamePrefabs");

    public static void InitializeFromDefault() => _ = I;

    /// <summary>The templates need no preparing: each is made when it is first wanted.</summary>
    public void Init()
    {
    }
}
