/*
 * Builds one button per track and keeps the chosen track in UtilityData, where the match managers
 * and LoadGame find it. The type field picks the race's or the arena's half of that state
 * throughout. A tap goes to SelectOrUnlockTrack, which selects an open track or opens the purchase
 * panel, and UnlockTrack completes the purchase. Both ways end in Select, which stores the choice
 * before ReloadUI redraws from it.
 */
namespace Karvelo.Game;

/// <summary>The list of arenas or of circuits, from which one is chosen, bought and played.</summary>
public sealed class UITrackSelection : Component
{
    public TrackType type;
    public Entity trackPrefab = null!;
    public readonly List<UITrackSelectionElement> trackElements = [];
    public Entity trackUnlockPanel = null!;
    public Image trackUnlockPanelImage = null!;
    public Label trackUnlockPanelText = null!;

    /// <summary>The race's panel, whose length and rewards depend on the track.</summary>
    public UIGameModeRace? ui;

    private Tracks.TrackContainer tmpUnlockTrack = null!;

    /// <summary>The number is part of the key under which a track's purchase is saved.</summary>
    public enum TrackType
    {
        Demo,
        Race,
    }

    public int SelectedIndex => type == TrackType.Race ? UtilityData.raceTrack : UtilityData.demoTrack;

    public Tracks.TrackContainer[] GetTracks() => type == TrackType.Race ? Tracks.I.tracksRace : Tracks.I.tracksDemo;

    public int GetTrackAmount() => GetTracks().Length;

    /// <summary>
    /// A change in money can make a locked track affordable or put it out of reach, so the buttons
    /// are judged again.
    /// </summary>
    public void OnMoneyChanged() => ReloadUI();

    /// <summary>
    /// A locked track that costs too much gets no response.
    /// </summary>
    public void SelectOrUnlockTrack(UITrackSelectionElement tE)
    {
        if (!IsLocked(tE.track))
        {
            Select(tE.track);
        }
        else if (Utility.HasEnoughMoney(tE.track.costUnlock))
        {
            // Remembered for UnlockTrack, which takes no argument and does not check the price
            // again, so this has to run first.
            tmpUnlockTrack = tE.track;
            trackUnlockPanelImage.Sprite = tE.track.tile;
            trackUnlockPanelText.Text = $"Unlock track for {tE.track.costUnlock}$?";
            trackUnlockPanel.SetActive(true);
        }
    }

    public void UnlockTrack()
    {
        Utility.MoneyRemove(tmpUnlockTrack.costUnlock);
        // Recorded before Select, whose redraw asks whether the track is still locked.
        Tracks.TrackUnlock((int)type, tmpUnlockTrack);
        Select(tmpUnlockTrack);
    }

    /// <summary>
    /// The scene's name is filled in by Select, which OnStart has called for the first time.
    /// </summary>
    public void LoadGame() => Utility.I.LoadLevel(
        (type == TrackType.Race ? UtilityData.raceTrackNameScene : UtilityData.demoTrackNameScene)!,
        UtilityData.MatchType.Default,
        unloadResources: true);

    protected override void OnStart()
    {
        Tracks.TrackContainer[] tracks = GetTracks();
        foreach ((int index, Tracks.TrackContainer track) in tracks.Index())
        {
            // The index must be set before Select, which stores it as the chosen track, and before
            // ReloadUI, which compares it to place the border.
            track.indexGlobal = index;
            trackElements.Add(trackPrefab.Clone().Require<UITrackSelectionElement>());
            trackElements[^1].Show(track);
        }

        // The prefab is itself an entity in the list, so it is hidden once the clones are made.
        trackPrefab.SetActive(false);
        // A stored choice that is locked gives way to the first track: if track 3 is stored but
        // locked, track 0 is selected. The list must therefore hold at least one track.
        Select(tracks[IsLocked(tracks[SelectedIndex]) ? 0 : SelectedIndex]);
        Utility.I.onMoneyChanged += OnMoneyChanged;
    }

    protected override void OnDestroy()
    {
        if (!Utility.quitting)
        {
            Utility.I.onMoneyChanged -= OnMoneyChanged;
        }
    }

    private bool IsLocked(Tracks.TrackContainer track) => Tracks.TrackLocked((int)type, track);

    private void Select(Tracks.TrackContainer track)
    {
        if (type == TrackType.Race)
        {
            UtilityData.sceneMode = UtilityData.SceneMode.Racing;
            UtilityData.raceTrack = track.indexGlobal;
            (UtilityData.raceTrackName, UtilityData.raceTrackNameScene) = (track.name, track.sceneName);
        }
        else
        {
            UtilityData.sceneMode = UtilityData.SceneMode.Demolition;
            UtilityData.demoTrack = track.indexGlobal;
            (UtilityData.demoTrackName, UtilityData.demoTrackNameScene) = (track.name, track.sceneName);
        }

        ReloadUI();
    }

    private void ReloadUI()
    {
        foreach (UITrackSelectionElement element in trackElements)
        {
            bool locked = IsLocked(element.track);
            element.locked.SetActive(locked);
            // A locked track that can be paid for stays pressable, since pressing it is how the
            // purchase begins.
            element.button.Interactable = !locked || Utility.HasEnoughMoney(element.track.costUnlock);
            element.borderSelected.Enabled = element.track.indexGlobal == SelectedIndex;
        }

        // The race's panel reads the track from UtilityData, which Select has already updated.
        ui?.ReloadUI();
    }
}
