using Karvelo.Content.Catalogues;

namespace Karvelo.Content;

/// <summary>What driving needs wherever it happens: the cars, the ground's surfaces and the cameras.</summary>
public static class DrivingContent
{
    public static void Register()
    {
        Grounds.Register();

        // Slippery, so that a car that noses onto a wreck, by a wall or on a pile of them, slides off and drives on.
        Assets.Register("Surfaces/Wreck", () => new PhysicsMaterial("Wreck", friction: 0.05f));
        Assets.RegisterTemplate(PlayerCameraManager.TemplatePath, CameraRig.Build);
        Assets.Register(
            "Catalogues/Chassis", () => CatalogueReader.Read<ChassisTuning[]>("Chassis.json"), AssetLifetime.Run);

        foreach (int car in Enumerable.Range(0, CarModels.Count))
        {
            Assets.RegisterTemplate($"Bundles/cars/Car{car}", root => CarChassis.Build(root, car));
        }
    }
}
