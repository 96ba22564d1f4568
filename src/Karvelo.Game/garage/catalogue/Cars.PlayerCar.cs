/*
 * Gives access to one car's data, stats, icon and model by catalogue index. Cars.SetupLoads must
 * first number the car and its three loadable pieces, because each path is built from the piece's
 * own index.
 */
namespace Karvelo.Game;

public sealed partial class Cars
{
    /// <summary>One drivable car. Its pieces are loaded when first asked for.</summary>
    public sealed class PlayerCar
    {
        public readonly CarDataR data = new();
        public readonly CarStatsR stats = new();
        public readonly CarIconR icon = new();
        public int index;

        public CarData Data => data.Required;

        public CarStats Stats => stats.Required;

        public Sprite? Icon => icon.Item;

        /// <summary>
        /// Uses the car's index, not a piece's, and throws when the bundle yields nothing, so
        /// callers never get null.
        /// </summary>
        public Template Model =>
            AssetBundleLoader.I.LoadAsset<Template>(AssetBundleLoader.AssetBundleType.Cars, index)
            ?? throw new KeyNotFoundException($"Car {index} has no model.");

        public sealed class CarDataR : LoadableResource<CarData>
        {
            public override string Path => $"Catalogues/Cars/Car{index}_Data";
        }

        public sealed class CarStatsR : LoadableResource<CarStats>
        {
            public override string Path => $"Catalogues/Cars/Car{index}_Stats";
        }

        public sealed class CarIconR : LoadableResource<Sprite>
        {
            public override string Path => $"Icons/Cars/Car{index}";
        }
    }
}
