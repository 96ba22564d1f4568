namespace Karvelo.Game;

/// <summary>Shows one car of the catalogue on the garage's stand, and selects and buys it.</summary>
public sealed class CarSelection : Component
{
    public Vector3 carSwitchOffsetPosition;
    public Vector3 carSwitchOffsetRotation; // degrees

    /// <summary>The covered car that stands in the slot after the last. It has no data.</summary>
    public CarInfo suggestCar = null!;

    private static CarSelection? instance;
    private bool spawned;
    private int currentCar;
    private CarInfo? activeCar;

    public delegate void OnCarChangedDelegate();

    public delegate void OnCarUnlockedDelegate(int slot);

    public delegate void OnCarSelectedDelegate(int slot);

    /// <summary>Raised after every switch, whether or not the player owns the car.</summary>
    public event OnCarChangedDelegate? onCarChanged;

    /// <summary>Raised with the slot of a car that has just been bought.</summary>
    public event OnCarUnlockedDelegate? onCarUnlocked;

    /// <summary>Raised with the slot of a car that has become the saved selection.</summary>
    public event OnCarSelectedDelegate? onCarSelected;

    /// <summary>Null outside the garage. A car is on the stand by the time it is returned.</summary>
    public static CarSelection? I
    {
        get
        {
            Scene.Find(ref instance)?.OnStart();
            return instance;
        }
    }

    public CarInfo CurrentCar => activeCar!;

    public int CurrentCarIndex => currentCar;

    /// <summary>False in the slot of the covered car.</summary>
    public bool ShowsCatalogueCar => activeCar?.data is not null;

    private static int SuggestionSlot => Cars.I.playerCars.Count;

    public static void UnlockCar(int id) => Serialization.CarUnlock(id);

    /// <summary>What a car wears when it is bought is the player's to keep.</summary>
    public static void UnlockDefaultAttachments(CarData car)
    {
        Give(car.defaultWheels, Serialization.WheelUnlock, CarCustomization.Suffix.Wheels);
        Give(car.defaultColor, Serialization.ColorUnlock, CarCustomization.Suffix.BodyColor);
        Give(car.defaultSpoiler, Serialization.SpoilerUnlock, CarCustomization.Suffix.Spoiler);
        Give(car.defaultRoofAttachment, Serialization.RoofAttachmentUnlock, CarCustomization.Suffix.Roof);

        void Give(int option, Action<int> unlock, string suffix)
        {
            if (option != 0)
            {
                unlock(option);
                Save.Write(CarCustomization.Key(car, suffix), option);
            }
        }
    }

    public void SpawnGarageCars()
    {
        spawned = true;
        UnlockStarterPaint();
        GarageSetCar(PlayerData.SelectedCar);
    }

    /// <summary>Shows a slot, without selecting it or telling anyone.</summary>
    public void GarageSetCar(int i)
    {
        if (ShowsCatalogueCar)
        {
            // Switched off now, or the next car would land on it.
            CurrentCar.Entity.SetActive(false);
            CurrentCar.Entity.Destroy();
        }

        currentCar = i;
        Cars.currentCarInfo = activeCar = i < SuggestionSlot ? SetupCar(i) : suggestCar;
        suggestCar.Entity.SetActive(!ShowsCatalogueCar);
    }

    /// <summary>
    /// Builds a car on the stand, as the player has set it up, with nothing in it that drives or sounds.
    /// </summary>
    public CarInfo SetupCar(int i)
    {
        Cars.PlayerCar entry = Cars.I.playerCars[i];
        Entity root = entry.Model.Instantiate(
            Entity.Position + carSwitchOffsetPosition,
            Rotations.Euler(carSwitchOffsetRotation),
            beforeWake: car => MakeExhibit(car.Require<CarInfo>(), entry));

        var info = root.Require<CarInfo>();
        info.ApplyCarSettings(null, player: true, combine: false);
        return info;
    }

    /// <summary>Steps through the slots, and wraps around at either end.</summary>
    public void SwitchCar(int step) => SwitchToCar((currentCar + step) switch
    {
        < 0 => SuggestionSlot,
        var slot when slot > SuggestionSlot => 0,
        var slot => slot,
    });

    public void SwitchToCar(int i)
    {
        GarageSetCar(i);
        SelectCurrentCar();
        onCarChanged?.Invoke();
    }

    public void ReloadCars() => SwitchToCar(PlayerData.SelectedCar);

    /// <summary>Makes the shown car the one that the player drives, if they own it.</summary>
    public void SelectCurrentCar()
    {
        if (ShowsCatalogueCar && !Serialization.CarLocked(CurrentCar.data.saveID))
        {
            PlayerData.SelectedCar = CurrentCar.data.saveID;
            onCarSelected?.Invoke(currentCar);
        }
    }

    /// <summary>Buys the shown car. The screen has made sure of the money.</summary>
    public void UnlockCurrentCar()
    {
        CarData car = CurrentCar.data;
        Utility.SubtractMoney(Utility.GetCarPrice(car.saveID));
        UnlockCar(car.saveID);
        UnlockDefaultAttachments(car);

        onCarUnlocked?.Invoke(currentCar);
        SelectCurrentCar();
    }

    public void Toggle(bool b) => CurrentCar.Entity.SetActive(b);

    protected override void OnStart()
    {
        if (!spawned)
        {
            SpawnGarageCars();
        }
    }

    /// <summary>The first car is never bought, and its paint would otherwise be for sale to its owner.</summary>
    private static void UnlockStarterPaint()
    {
        int paint = Cars.I.playerCars[0].Data.defaultColor;
        if (Serialization.ColorLocked(paint))
        {
            Serialization.ColorUnlock(paint);
        }
    }

    private static void MakeExhibit(CarInfo info, Cars.PlayerCar entry)
    {
        Entity car = info.Entity;
        info.data = entry.Data;
        info.components.controller.stats = entry.Stats;
        info.components.controller.runEngineAtAwake = false;
        info.components.rigid.Locks = AxisLocks.PositionX | AxisLocks.PositionZ;

        car.Get<PlayerBase>()?.DestroyNow();
        car.Get<CarCollision>()?.DestroyNow();
        car.Get<MeshMergerWheels>()?.DestroyNow();
        if (car.GetInChildren<CarAudio>() is { } audio)
        {
            audio.DisableAll();
            audio.DestroyNow();
        }

        info.md.GetHoodParent().Add<CustomizationEngineHood>();
    }
}
