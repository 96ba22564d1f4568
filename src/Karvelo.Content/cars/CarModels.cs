using Karvelo.Content.CarBuilding;

namespace Karvelo.Content;

/// <summary>The fleet, in the catalogue's order. Each model is built when it is first asked for, on any thread.</summary>
public static class CarModels
{
    private static readonly Lazy<CarModel>[] models = [.. Enumerable.Repeat(Lazily(() => Rattler.Design), 14)];

    public static int Count => models.Length;

    public static CarModel Of(int index) => models[index].Value;

    private static Lazy<CarModel> Lazily(Func<CarDesign> design) => new(() => CarBuilder.Build(design()));
}
