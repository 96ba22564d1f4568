namespace Karvelo.Content;

/// <summary>Puts the garage's screens into the main menu.</summary>
public static class GarageScreens
{
    private static readonly Plate Spotlight = new() { Radius = float.MaxValue, Blur = 44f };

    /// <param name="home">The menu's front page, which makes way while another of these screens is open.</param>
    /// <param name="pnlPlay">
    /// The buttons that lead into a match, which are there only for a car that the player owns.
    /// </param>
    public static void Build(Entity canvas, Entity home, Entity pnlPlay)
    {
        var selection = new UICarSelection { pnlPlay = pnlPlay };
        Entity catalogue = CatalogueScreen.Build();
        Entity customization = CustomizationScreen.Build(out selection.uiStatsCustomization);

        home.With(CarSelectionScreen.Build(selection, catalogue, customization));
        canvas.With(
            catalogue.Having(new InPlaceOf(home)).Hidden(),
            customization.Having(new InPlaceOf(home)).Hidden());
    }

    /// <summary>A model's picture in a pool of light, which lets dark parts stand out from their tile.</summary>
    public static Entity Exhibit(out Image picture) => Kit.Group("Exhibit",
        Kit.Fill(Color.Hex(0x8E9BB0).WithAlpha(0.4f), Spotlight).Inset(new Insets(22f, 16f)),
        Kit.Artwork().Having(new Developing()).StoreIn(out picture));

    /// <summary>Keeps another screen hidden for as long as its own is shown.</summary>
    private sealed class InPlaceOf(Entity other) : Component
    {
        protected override void OnEnable() => other.SetActive(false);

        protected override void OnDisable()
        {
            // Not when the whole menu is being taken down.
            if (!Entity.IsActiveSelf)
            {
                other.SetActive(true);
            }
        }
    }
}
