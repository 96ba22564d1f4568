namespace Karvelo.Game;

/// <summary>Puts the chosen arena or circuit into the match's scene.</summary>
public sealed class TrackLoader : Component
{
    public Track currentTrack = null!;

    private static TrackLoader? instance;

    public static TrackLoader? I => Scene.Find(ref instance);

    /// <summary>The route of the circuit that is being raced.</summary>
    public static RaceTrack CurrentRoute => I!.currentTrack.pathContainer.Require<RaceTrack>();

    /// <param name="t">An index into the mode's list; one outside it counts as the nearest inside.</param>
    public Track LoadTrack(int t)
    {
        Tracks.TrackContainer[] list =
            UtilityData.sceneMode == UtilityData.SceneMode.Racing ? Tracks.I.tracksRace : Tracks.I.tracksDemo;
        if (list.Length == 0)
        {
            return new Track();
        }

        Entity track = list[Math.Clamp(t, 0, list.Length - 1)].Template.Instantiate();
        track.SetParent(Entity);
        return currentTrack = track.Require<Track>();
    }
}
