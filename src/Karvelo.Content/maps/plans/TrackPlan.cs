namespace Karvelo.Content;

/// <summary>The part of a map that a match is played on: an arena or a circuit.</summary>
public abstract class TrackPlan
{
    public const int Cars = 8;

    public required string Name { get; init; }

    /// <summary>In game money; nothing for a track that is open from the start.</summary>
    public int Price { get; init; }

    /// <summary>A circuit's centre line, or an arena's wall.</summary>
    public required CentreLine Line { get; init; }

    public MapPlan Map => MapLibrary.Plans.First(map => map.Tracks.Contains(this));

    /// <summary>Where the cars stand when the match begins.</summary>
    public abstract IReadOnlyList<Spot> Spawns { get; }
}
