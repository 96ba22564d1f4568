using Karvelo.Content.CarBuilding;

namespace Karvelo.Content;

/// <summary>
/// The fleet, in the catalogue's order. Each model is built when it is first asked for, on any thread.
/// </summary>
public static class CarModels
{
    private static readonly Lazy<CarModel>[] models =
    [
        .. new[]
        {
            Pipit.Design, Zesta.Design, Marlow.Design, Norland.Design, Rattler.Design, Kestra.Design, Drover.Design,
            Boxwell.Design, Tessin.Design, Solano.Design, Thunderhead.Design, Meridian.Design, Hexon.Design,
            Badger.Design,
        }.Select(design => new Lazy<CarModel>(() => CarBuilder.Build(design))),
    ];

    public static int Count => models.Length;

    public static CarModel Of(int index) => models[index].Value;
}
