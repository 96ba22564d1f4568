namespace Karvelo.Game;

/// <summary>Which car the player has selected, and the name that they go by.</summary>
public static class PlayerData
{
    public const string SETTING_CAR = "S_CAR";
    public const string SETTING_NAME = "S_NAME";
    public const string DefaultName = "Player";

    public static int SelectedCar
    {
        get => Save.ReadIndex(SETTING_CAR, Cars.I.playerCars.Count, 0);
        set => Save.Write(SETTING_CAR, value);
    }

    public static string PlayerName
    {
        get => Save.Read(SETTING_NAME, DefaultName);
        set => Save.Write(SETTING_NAME, value);
    }
}
