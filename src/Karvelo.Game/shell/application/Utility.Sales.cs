namespace Karvelo.Game;

// Car prices, which the web server may change for a while.
public sealed partial class Utility
{
    /// <summary>A sale below this share of the list price is taken for a mistake.</summary>
    private const float LowestSaleShare = 0.5f;

    private static readonly Dictionary<int, int> carSales = [];

    /// <summary>The list may arrive when the garage is already showing prices.</summary>
    public event Action? onCarSalesChanged;

    private static int CarCount => Cars.I.playerCars.Count;

    public static bool IsCarOnSale(int id) =>
        carSales.TryGetValue(id, out int price) && ListPrice(id) * LowestSaleShare <= price;

    public static int GetCarPrice(int id) => IsCarOnSale(id) ? carSales[id] : ListPrice(id);

    public void InitCarSales()
    {
        carSales.Clear();
        StartRoutine(LoadSaleInfo());
    }

    private static int ListPrice(int id) => Cars.I.playerCars[id].Data.costUnlock;

    private IEnumerator<Wait> LoadSaleInfo()
    {
        if (BuildSettings.Current.WebAddress(CarSaleList.WebPath) is not { } address)
        {
            yield break;
        }

        Task<byte[]?> download = Task.Run(() => CarSaleList.Download(address));
        yield return Wait.Until(() => download.IsCompleted);

        if (download.Result is { } document)
        {
            CarSaleList.Read(document, CarCount, carSales);
            onCarSalesChanged?.Invoke();
        }
    }
}
