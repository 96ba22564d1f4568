namespace Karvelo.Game;

/// <summary>Turns a map into the mode that the menu asked for, by adding that mode's objects and display.</summary>
public sealed class SceneLoader : Component
{
    public Template objectsFreeDrive = null!;
    public Template objectsRacing = null!;
    public Template objectsDemolition = null!;

    protected override void OnWake()
    {
        (Template? objects, Template? canvas) = UtilityData.sceneMode switch
        {
            UtilityData.SceneMode.FreeDrive => (objectsFreeDrive, GamePrefabs.I.uiCanvasFreedrive),
            UtilityData.SceneMode.Racing => (objectsRacing, GamePrefabs.I.uiCanvasRacing),
            UtilityData.SceneMode.Demolition => (objectsDemolition, GamePrefabs.I.uiCanvasDemolition),
            _ => (null, null),
        };

        objects?.Instantiate();
        canvas?.Instantiate();
    }
}
