namespace Karvelo.Game;

/// <summary>The track's picture under the radar, which slides as the player drives.</summary>
public sealed class UIMinimapTrack : Component
{
    /// <summary>The picture's longer side in canvas units, before the track's own scale.</summary>
    private const float LongerSide = 200;

    private const float Percent = 100;

    public Image map = null!;
    public Vector2 mapOffset = new(-210, -210);

    protected override void OnStart()
    {
        Tracks.TrackContainer track = UtilityData.sceneMode == UtilityData.SceneMode.Racing
            ? Tracks.I.tracksRace[UtilityData.raceTrack]
            : Tracks.I.tracksDemo[UtilityData.demoTrack];

        map.Sprite = track.minimap;
        map.Enabled = map.Sprite is not null;
        if (map.Sprite is { Size: var size })
        {
            mapOffset = track.minimapOffset;
            map.Rect.Size = size * (LongerSide / MathF.Max(size.X, size.Y));
            map.Rect.Scale = track.minimapScale / Percent;
        }
    }

    protected override void OnUpdate()
    {
        if (UtilityData.playerTransform.OrNull() is { Position: var car })
        {
            map.Rect.Position = new Vector2(mapOffset.X - car.Z, car.X - mapOffset.Y);
        }
    }
}
