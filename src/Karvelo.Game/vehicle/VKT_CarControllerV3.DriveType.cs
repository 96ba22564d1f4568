namespace Karvelo.Game;

public sealed partial class VKT_CarControllerV3
{
    /// <summary>Which wheels the engine turns.</summary>
    public enum DriveType
    {
        FWD,
        RWD,
        AWD,
    }
}
