namespace Karvelo.Game;

// The catalogue's entries. Their pictures are drawn from the maps themselves, so each is made when first asked for.
public sealed partial class Tracks
{
    /// <summary>An arena or a circuit.</summary>
    public abstract class TrackContainer(LoadableResource<Template> track)
    {
        public readonly LoadableResource<Template> track = track;

        /// <summary>Shown to the player, and part of the key under which its purchase is saved.</summary>
        public string name = "";

        public string sceneName = "";
        public int indexGlobal;
        public int minimapScale;
        public Vector2 minimapOffset;

        /// <summary>0 for a free track.</summary>
        public int costUnlock;

        public bool isNew;

        private Track? sample;

        public Func<Sprite> ImageSource { private get; init; } = null!;

        /// <summary>Its picture at the size of a tile among others; the whole picture if it has none.</summary>
        public Func<Sprite>? TileSource { private get; init; }

        public Func<Sprite>? MinimapSource { private get; init; }

        public Sprite image => ImageSource();

        public Sprite tile => TileSource?.Invoke() ?? image;

        public Sprite? minimap => MinimapSource?.Invoke();

        public string SceneNameFormatted => Utility.GetMapName(sceneName);

        public Template Template => track.Required;

        /// <summary>A copy that never wakes, to read the track's data from. It goes with the scene.</summary>
        public Track Track =>
            sample = sample.OrNull() ?? Template.Instantiate(null, root => root.SetActive(false)).Require<Track>();
    }

    public sealed class TrackContainerDemo() : TrackContainer(new TrackR())
    {
        public sealed class TrackR : LoadableResource<Template>
        {
            public override string Path => $"Tracks/Arenas/TrackDemo{index}";
        }
    }

    public sealed class TrackContainerRace() : TrackContainer(new TrackR())
    {
        private float lapLength;

        /// <summary>
        /// In metres. Kept once it is read, for reading it makes a copy of the whole track, which takes a frame of the
        /// menu that the player has just clicked in.
        /// </summary>
        public float LapLength =>
            lapLength > 0 ? lapLength : lapLength = Track.pathContainer.Require<RaceTrack>().trackLength;

        public sealed class TrackR : LoadableResource<Template>
        {
            public override string Path => $"Tracks/Circuits/TrackRace{index}";
        }
    }

    /// <param name="saveID">The key under which its purchase is saved.</param>
    public readonly record struct MapFreedrive(
        string name, string sceneName, int costUnlock, string saveID, Func<Sprite> ImageSource)
    {
        /// <summary>Its picture at the size of a tile among others; the whole picture if it has none.</summary>
        public Func<Sprite>? TileSource { private get; init; }

        public Sprite image => ImageSource();

        public Sprite tile => TileSource?.Invoke() ?? image;
    }
}
