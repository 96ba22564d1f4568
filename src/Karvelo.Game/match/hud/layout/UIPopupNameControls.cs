/*
 * Lets the player pick a steering scheme while the saved flag under SeenKey is still unset, and
 * hides itself on waking once it is set. SelectControlOption stores the choice at once, so
 * ClosePopup has only the flag to write.
 */
namespace Karvelo.Game;

/// <summary>Asks a new player, once, how they would like to steer.</summary>
public sealed class UIPopupNameControls : Component
{
    public const string SeenKey = "PopupControls";

    /// <summary>By scheme.</summary>
    public Image[] controlSelectionBorders = [];

    public static bool HasNotSeenPopup() => Save.Read(SeenKey, 0) == 0;

    public void SelectControlOption(int c)
    {
        MobileControls.SavedScheme = (MobileControls.SteerType)c;
        for (int i = 0; i < controlSelectionBorders.Length; i++)
        {
            controlSelectionBorders[i].Enabled = i == c;
        }
    }

    public void ClosePopup()
    {
        Save.Write(SeenKey, 1);
        Entity.SetActive(false);
    }

    protected override void OnWake()
    {
        // Marks the saved scheme's border even if nothing is tapped.
        SelectControlOption((int)MobileControls.SavedScheme);
        Entity.SetActive(HasNotSeenPopup());
    }
}
