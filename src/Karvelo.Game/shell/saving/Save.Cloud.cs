namespace Karvelo.Game;

// Copies of the whole store that travel between devices.
public sealed partial class Save
{
    /// <summary>The store in the save file's form, with every unlock spelled out.</summary>
    public static byte[] GetSaveFileBlob()
    {
        StampTime();
        // TODO(Cars): shell writes the explicit unlock flags here once Cars, CarCustomization and Tracks are in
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

        // TODO(CarSelection): CarSelection.I.OrNull()?.ReloadCars();
        Utility.MoneyChanged();
        // TODO(UICarCatalog): UICarCatalog.I.OrNull()?.ReloadUI();
        // TODO(UIFreedrive): UIFreedrive.I.OrNull()?.ReloadUI();
    }
}
