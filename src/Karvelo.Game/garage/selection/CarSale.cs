namespace Karvelo.Game;

/// <summary>How the garage's screens word a sale.</summary>
public static class CarSale
{
    /// <summary>What the sale takes off, such as "-25%". The server may also raise a price: "+25%".</summary>
    public static string Discount(CarData car)
    {
        int percentOff = 100 - Maths.RoundToInt((float)Utility.GetCarPrice(car.saveID) / car.costUnlock * 100);
        return percentOff >= 0 ? $"-{percentOff}%" : $"+{-percentOff}%";
    }
}
