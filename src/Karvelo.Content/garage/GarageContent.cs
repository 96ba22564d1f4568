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
            RegisterCar(car);
        }

        WheelContent.Register();
        EngineContent.Register();
    }

    private static void RegisterCar(int car)
    {
        RegisterCarFile<CarData>($"Car{car}_Data");
        RegisterCarFile<CarStats>($"Car{car}_Stats");
        Assets.Register($"Icons/Cars/Car{car}", () => GaragePictures.OfCar(car), AssetLifetime.Run);
    }

    private static void RegisterCarFile<T>(string name) where T : class =>
        Assets.Register($"Catalogues/Cars/{name}", () => CatalogueReader.Read<T>($"{name}.json"), AssetLifetime.Run);

    private static CarCustomization ReadOptions()
    {
        var options = CatalogueReader.Read<CarCustomization>("CarCustomization.json");
        NumberPlates.AddTo(options);
        GaragePictures.AddTo(options);
        return options;
    }

    private static Cars ReadCars()
    {
        var cars = CatalogueReader.Read<Cars>("Cars.json");
        cars.aiRacers = [.. CatalogueReader.Read<Livery[]>("Opponents.json").Select(livery => livery.ToRacer())];

        // Or whoever asks before the application has started would get the first car for every car, and keep it.
        cars.SetupLoads();
        return cars;
    }
}
