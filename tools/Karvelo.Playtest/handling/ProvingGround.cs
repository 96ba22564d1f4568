using Karvelo.Content;
using Karvelo.Game;

namespace Karvelo.Playtest;

/// <summary>A boundless flat plain with the player's car on it, for measuring how it drives.</summary>
public static class ProvingGround
{
    private const string SceneName = "Proving ground";
    private const float SideMetres = 20_000f;
    private const float DropMetres = 0.05f;

    /// <summary>Puts the player at the wheel of a stock car, running, at the origin and facing +z.</summary>
    /// <param name="surface">Tarmac when null.</param>
    /// <param name="engine">An index into the catalogue's engines, in place of the car's own.</param>
    public static VKT_CarControllerV3 DriveOnProvingGround(
        this PlayedGame game, int car, PhysicsMaterial? surface = null, int? engine = null)
    {
        // The boot scene may be cut short before it has made the application object, which loads the catalogues.
        game.Step();
        _ = Utility.I;

        Scene.Register(new SceneDefinition(SceneName, () => Build(surface ?? Grounds.Tarmac)));
        Scene.Load(SceneName);
        game.Step();

        Entity spawned = Cars.I.playerCars[car].Model.Instantiate(Vector3.Up * DropMetres, Quaternion.Identity);
        spawned.Require<CarInfo>().ApplyCarSettings(null, player: true, combine: true);
        spawned.Add<PlayerLocal>();
        var controller = spawned.Require<VKT_CarControllerV3>();
        if (engine is { } index)
        {
            controller.SetEngine(index);
        }

        game.WaitUntil(() => controller.engineRunning);
        return controller;
    }

    private static void Build(PhysicsMaterial surface)
    {
        const float Half = SideMetres / 2f;
        Vector3[] corners = [new(-Half, 0f, -Half), new(-Half, 0f, Half), new(Half, 0f, Half), new(Half, 0f, -Half)];

        SceneAudio.Add();
        Assets.Load<Template>(PlayerCameraManager.TemplatePath).Instantiate();
        new Entity("Ground") { Layer = Layers.Ground }
            .Add(new MeshCollider { Mesh = new CollisionMesh(corners, [0, 1, 2, 0, 2, 3]), Material = surface });
    }
}
