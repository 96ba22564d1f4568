/*
 * Builds the picker for arenas or circuits around one UITrackSelection, which holds the selection
 * and receives the widgets made here. Build puts a large view of the selected track above a strip
 * of tiles, and watchers on the list keep both in step with it. A tile's press goes to the list,
 * which selects or unlocks; UnlockDialog makes the panel for the second case, so a page needs
 * both, built for the same list.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The arenas or the circuits to choose from, and the question whether to buy one.</summary>
public static class TrackList
{
    /// <summary>
    /// Both sides of the box, as TrackOutline draws a track on a square sheet.
    /// </summary>
    private const float CourseSize = 144f;

    /// <param name="besidePicture">Whether a circuit's course is drawn in a corner of its picture, for a page that
    /// has no room to draw it elsewhere.</param>
    public static Entity Build(UITrackSelection list, Func<bool>? besidePicture = null) => Group("Tracks",
        PlaceTiles.Showcase(() => list.SelectedIndex, index => Describe(list, index))
            .With(besidePicture is null ? null : Course(list, besidePicture)),
        Strip(list));

    /// <summary>
    /// The picture and the text start empty and are stored in the list's fields, as is the hidden
    /// panel itself.
    /// </summary>
    public static Entity UnlockDialog(UITrackSelection list)
    {
        return Dialog("Unlock track",
                Photo().High(208f).StoreIn(out list.trackUnlockPanelImage),
                Text("", 20f).Aligned(Anchor.Center).StoreIn(out list.trackUnlockPanelText),
                Choices(Button("Cancel", Close), PrimaryButton("Unlock", Buy, Icons.Coin)))
            .AsCanvas(ScreenOrder.Dialog).Hidden().StoreIn(out list.trackUnlockPanel);

        // Only hides the panel, so that the same one can serve the next track.
        void Close() => list.trackUnlockPanel.SetActive(false);

        void Buy()
        {
            list.UnlockTrack();
            InterfaceSounds.Purchase();
            Close();
        }
    }

    /// <summary>
    /// The watcher follows the chosen tile and not the index, so the strip also scrolls once the
    /// tiles first exist: with index 3 it yields null while there are none, then the fourth tile.
    /// Null falls back to the view's own rectangle.
    /// </summary>
    private static Entity Strip(UITrackSelection list) =>
        Scrolling(Row(8f, Prototype("Track", tile => BuildTile(tile, list)).StoreIn(out list.trackPrefab)))
            .AlongBottom(PlaceTiles.StripHeight).StoreIn(out ScrollView view)
            .Having(new Watcher<Entity?>(
                () => list.trackElements.Count > 0 ? list.trackElements[list.SelectedIndex].Entity : null,
                chosen => view.Reveal((chosen ?? view.Entity).Rect)));

    /// <summary>
    /// Looks the index up among the circuits, so it suits a race list only. The racing page shows
    /// it while its own drawing is switched off, for example when that has 80 units of height and
    /// needs 96.
    /// </summary>
    private static Entity Course(UITrackSelection list, Func<bool> shown)
    {
        Entity box = Fill(Theme.Ink.WithAlpha(0.72f), Theme.Rounded)
            .Sized(CourseSize, CourseSize).At(Anchor.BottomRight, 16f, 16f)
            .With(Artwork().StoreIn(out Image course)).Named("Course on the picture");
        // Switches the two images and not the box, which stays active with its watchers.
        return box
            .Having(new Watcher<int>(
                () => list.SelectedIndex, i => course.Sprite = TrackOutline.Of(MapLibrary.Circuits[i])))
            .Having(new Watcher<bool>(shown, isShown => box.Require<Image>().Enabled = course.Enabled = isShown));
    }

    private static void BuildTile(Entity tile, UITrackSelection list)
    {
        UITrackSelectionElement element = tile.Add<UITrackSelectionElement>();
        // The tile has no picture yet; its image is stored in the element to receive one. The
        // press passes the element itself, so a tile needn't know its index.
        PlaceTiles.Pictured(tile, null, () => list.SelectOrUnlockTrack(element))
            .Wide(PlaceTiles.Width).Growing().StoreIn(out element.button).StoreIn(out element.image)
            .With(
                PlaceTiles.LockMark().StoreIn(out element.locked).StoreIn(out element.costUnlock),
                PlaceTiles.Name().StoreIn(out element.trackName),
                Tag("New").At(Anchor.TopLeft, 8f, 8f).StoreIn(out element.ribbonNew),
                SelectionFrame().StoreIn(out element.borderSelected));
    }

    /// <summary>
    /// The index must fit the list's own tracks. For a race it also gives the lap length in whole
    /// metres, so 1234.6 reads "1235 m a lap".
    /// </summary>
    private static (string, string, Sprite) Describe(UITrackSelection list, int index)
    {
        Tracks.TrackContainer track = list.GetTracks()[index];
        string kind = list.type == UITrackSelection.TrackType.Race
            ? $"{Tracks.GetTrackLenghtInMetres(index):0} m a lap"
            : "Arena";

        return (track.name, $"{track.SceneNameFormatted}  ·  {kind}", track.image);
    }
}
