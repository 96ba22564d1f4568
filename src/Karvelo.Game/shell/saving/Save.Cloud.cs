namespace Karvelo.Game;

// Copies of the whole store that travel between devices.
public sealed partial class Save
{
    /// <summary>The store in the save file's form, with every unlock spelled out.</summary>
    public static byte[] GetSaveFileBlob()
    {
        StampTime();
        SpellOutUnlocks();
        return SaveFileFormat.Write(Table);
    }

    /// <summary>Lays a copy over the store: its values win, and keys that it lacks stay.</summary>
    public static void LoadSaveFromCloud(byte[] bytes)
    {
        try
        {
            foreach ((string key, string value) in SaveFileFormat.Read(new MemoryStream(bytes)))
            {
                Table[key] = value;
            }
        }
        catch (InvalidDataException)
        {
            return;
        }

        StampTime();
        currentStateSaved &= SaveFile(FileName, Table);

        CarSelection.I.OrNull()?.ReloadCars();
        Utility.MoneyChanged();
        UICarCatalog.I.OrNull()?.ReloadUI();
        UIFreedrive.I?.ReloadUI();
    }

    /// <summary>
    /// Unlocks that hold by default, or that live only in the preferences, would not travel otherwise.
    /// </summary>
    private static void SpellOutUnlocks()
    {
        SpellOut(Cars.I.playerCars.Count, Cars.CarLocked, Serialization.CarUnlock);
        foreach (string map in Tracks.I.mapsFreedrive.Select(map => map.saveID).Where(Serialization.LevelUnlocked))
        {
            Serialization.LevelUnlock(map);
        }

        CarCustomization options = CarCustomization.I;
        SpellOut(options.colors.Count, Serialization.ColorLocked, Serialization.ColorUnlock);
        SpellOut(options.wheels.Count, Serialization.WheelLocked, Serialization.WheelUnlock);
        SpellOut(options.decals.Count, Serialization.DecalLocked, Serialization.DecalUnlock);
        SpellOut(options.spoilers.Count, Serialization.SpoilerLocked, Serialization.SpoilerUnlock);
        SpellOut(options.sidebars.Count, Serialization.SidebarsLocked, Serialization.SidebarsUnlock);
        SpellOut(options.bumpersFront.Count, Serialization.BumperFrontLocked, Serialization.BumperFrontUnlock);
        SpellOut(options.bumpersRear.Count, Serialization.BumperRearLocked, Serialization.BumperRearUnlock);
        SpellOutTracks(mode: 0, Tracks.I.tracksDemo);
        SpellOutTracks(mode: 1, Tracks.I.tracksRace);
    }

    private static void SpellOutTracks(int mode, Tracks.TrackContainer[] tracks) =>
        SpellOut(tracks.Length, i => Tracks.TrackLocked(mode, tracks[i]), i => Tracks.TrackUnlock(mode, tracks[i]));

    private static void SpellOut(int count, Func<int, bool> isLocked, Action<int> unlock)
    {
        foreach (int index in Enumerable.Range(0, count).Where(index => !isLocked(index)))
        {
            unlock(index);
        }
    }
}
