/*
 * Fills in a track's name, picture, price and ribbon through Show, and keeps the track for later
 * taps. Lock, border and button state change with money and choice, so UITrackSelection sets
 * those.
 */
namespace Karvelo.Game;

/// <summary>One track's button in a list.</summary>
public sealed class UITrackSelectionElement : Component
{
    public Entity locked = null!;
    public Label costUnlock = null!;
    public Label trackName = null!;
    public Image image = null!;
    public Image borderSelected = null!;
    public Entity ribbonNew = null!;
    public Button button = null!;
    public Tracks.TrackContainer track = null!;

    public void Show(Tracks.TrackContainer container)
    {
        track = container;
        Entity.Name = trackName.Text = track.name;
        image.Sprite = track.tile;
        costUnlock.Text = $"{track.costUnlock} ";
        ribbonNew.SetActive(track.isNew);
    }
}
