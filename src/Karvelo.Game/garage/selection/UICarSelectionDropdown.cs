/*
 * Keeps a dropdown of the unlocked cars in step with the car on the stand, in both directions.
 * RecreateUI fills carIds and the options side by side, so an option's position finds its save id:
 * with ids 0, 4 and 7, option 1 is car 4. An unlock rebuilds both lists.
 */
namespace Karvelo.Game;

/// <summary>A short way to any car that the player owns, each shown with its picture.</summary>
public sealed class UICarSelectionDropdown : Component
{
    public Dropdown dd = null!;

    /// <summary>The save id behind each option.</summary>
    private readonly List<int> carIds = [];

    public void RecreateUI()
    {
        carIds.Clear();
        dd.Options.Clear();
        foreach (Cars.PlayerCar car in Cars.I.playerCars.Where(car => !Cars.CarLocked(car.Data.saveID)))
        {
            carIds.Add(car.Data.saveID);
            dd.Options.Add(new Dropdown.Option(car.Data.carName, car.Icon));
        }

        OnCarSelected(PlayerData.SelectedCar);
    }

    public void OnCarSelected(int c)
    {
        // A car that is not listed gives -1 and leaves the choice alone, as does a call before the
        // lists are filled.
        if (carIds.IndexOf(c) is var option and >= 0)
        {
            dd.SetSilently(option);
        }
    }

    public void OnCarUnlock(int i) => RecreateUI();

    public void OnSelectionChanged(int s)
    {
        // Choosing the car already on the stand does nothing, which keeps the two from calling
        // each other in circles.
        if (Entity.IsActive && CarSelection.I is { } stand && stand.CurrentCarIndex != carIds[s])
        {
            stand.SwitchToCar(carIds[s]);
        }
    }

    protected override void OnStart()
    {
        CarSelection.I!.onCarUnlocked += OnCarUnlock;
        CarSelection.I.onCarSelected += OnCarSelected;
        RecreateUI();
    }

    protected override void OnEnable() => OnCarSelected(PlayerData.SelectedCar);
}
