namespace Karvelo.Game;

/// <summary>What the displays of arenas and races share, for the match to drive.</summary>
public class UIIngameBase : Component
{
    public Label txtCountdown = null!;

    /// <summary>Lies over the scene until the countdown has ended.</summary>
    public Image imgFadeIn = null!;

    public Button? btnPause;

    /// <summary>All that is hidden when the match ends.</summary>
    public Entity menuIngame = null!;

    private static UIIngameBase? instance;

    public static UIIngameBase? Instance => Scene.Find(ref instance);

    protected override void OnStart() => txtCountdown.Text = "";
}
