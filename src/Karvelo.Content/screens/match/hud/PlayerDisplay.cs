using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>What the player sees of their own car in every mode.</summary>
internal static class PlayerDisplay
{
    /// <summary>From one round button along the top to the next.</summary>
    public const float ButtonPitch = HudStyle.ButtonSize + 12f;

    /// <param name="buttonsFromRight">Where the row of round buttons begins; its first is the mode's own pause.</param>
    public static Entity Build(float buttonsFromRight)
    {
        UIMobileControls dash = new() { policeUI = new UISirenToggle() };
        UIPlayer player = new() { uiControls = dash, uiStatus = new UICarStatus() };

        return Group("Player",
                TouchControls.Build(),
                Dashboard.Build(dash),
                DamageDiagram.Build(player.uiStatus).At(Anchor.TopLeft, Theme.Margin, 88f),
                HudStyle.RoundButton("Camera", Icons.Camera, "C", dash.CycleCamera)
                    .At(Anchor.TopRight, buttonsFromRight + ButtonPitch, Theme.Margin),
                HudStyle.RoundButton("Siren", Icons.Siren, key: null, dash.policeUI.ToggleSiren)
                    .At(Anchor.TopRight, buttonsFromRight + 2f * ButtonPitch, Theme.Margin).Having(dash.policeUI))
            .AsCanvas(HudStyle.PlayerOrder).StoreIn(out player.canvas)
            .Having(player).Having(dash).Having(player.uiStatus);
    }
}
