using Karvelo.Content.Catalogues;

namespace Karvelo.Content;

/// <summary>The catalogues of cars, options and opponents, and the models and pictures that the garage adds.</summary>
public static class GarageContent
{
    public static void Register()
    {
        CatalogueReader.Register<AssetBundleLoader>("AssetBundleLoader.json");
        Assets.Register("Catalogues/CarCustomization", ReadOptions, AssetLifetime.Run);
        Assets.Register("Catalogues/Cars", ReadCars, AssetLifetime.Run);

        for (int car = 0; CatalogueReader.Contains($"Car{car}_Data.json"); car++)
        {
            RegisterCarFile<CarData>($"Car{car}_Data");
            RegisterCarFile<CarStats>($"Car{car}_Stats");
        }

        WheelContent.Register();
        EngineContent.Register();

        // TODO(CarOptions): each of these makes way for the real thing
        foreach ((string name, int count) in new[]
            { ("BumperFront", 5), ("BumperRear", 5), ("Sidebar", 4), ("Spoiler", 7), ("Roof", 7) })
        {
            foreach (string path in Enumerable.Range(0, count).Select(i => $"Parts/{name}{i}").Where(p => !Assets.Contains(p)))
            {
                Assets.RegisterTemplate(path, _ => { });
            }
        }
    }

    private static void RegisterCarFile<T>(string name) where T : class =>
        Assets.Register($"Catalogues/Cars/{name}", () => CatalogueReader.Read<T>($"{name}.json"), AssetLifetime.Run);

    private static CarCustomization ReadOptions()
    {
        var options = CatalogueReader.Read<CarCustomization>("CarCustomization.json");
        NumberPlates.AddTo(options);
        return options;
    }

    private static Cars ReadCars()
    {
        var cars = CatalogueReader.Read<Cars>("Cars.json");
        cars.aiRacers = [.. CatalogueReader.Read<Livery[]>("Opponents.json").Select(livery => livery.ToRacer())];
        return cars;
    }
}
