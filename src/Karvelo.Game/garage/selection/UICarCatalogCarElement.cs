namespace Karvelo.Game;

/// <summary>One car's tile in the catalogue.</summary>
public sealed class UICarCatalogCarElement : Component
{
    public Image imgCar = null!;
    public Image imgCarSelected = null!;
    public Label txtName = null!;

    /// <summary>Its entity's parent is the price tag, which shows only while the car is locked.</summary>
    public Label txtPrice = null!;

    /// <summary>Stands in the price's place on a car that has to be won.</summary>
    public Entity goExclusive = null!;

    public int indexCar;
    public Entity goNewCar = null!;
    public Entity goSaleCar = null!;
    public Label txtSalePercent = null!;

    public CarData Car => Cars.I.playerCars[indexCar].Data;

    public void Show(Cars.PlayerCar car)
    {
        indexCar = car.index;
        Entity.Name = txtName.Text = car.Data.carName;
        imgCar.Sprite = car.Icon;
        goNewCar.SetActive(car.Data.isNew);
    }

    public void ShowPrice()
    {
        bool locked = Cars.CarLocked(Car.saveID);
        bool forSale = locked && !Car.campaignExclusive;
        goExclusive.SetActive(locked && !forSale);
        txtPrice.Entity.Parent!.SetActive(forSale);
        txtPrice.Text = $"{Utility.GetCarPrice(Car.saveID)}";

        goSaleCar.SetActive(forSale && Utility.IsCarOnSale(Car.saveID));
        if (goSaleCar.IsActiveSelf)
        {
            txtSalePercent.Text = CarSale.Discount(Car);
        }
    }
}
