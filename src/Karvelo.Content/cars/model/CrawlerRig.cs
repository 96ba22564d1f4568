namespace Karvelo.Content;

/// <summary>The entities of one caterpillar track: the belt, at the car's origin, and the rollers under it.</summary>
public sealed class CrawlerRig
{
    public CrawlerRig(CrawlerTracks tracks, Entity car, float side)
    {
        Entity belt = car.Child(side < 0f ? "Left track" : "Right track");
        belt.LocalScale = new Vector3(side, 1f, 1f);
        Belt = CarRig.Show(belt, tracks.Belt, CarMaterials.Belt);

        Rollers =
        [
            .. tracks.Rollers.Select(place =>
            {
                Entity roller = belt.Child("Roller", place.Center);
                roller.LocalScale = new Vector3(place.Width, place.Radius, place.Radius);
                return CarRig.Show(roller, tracks.Roller, CarMaterials.Trim).Entity;
            }),
        ];
    }

    public MeshRenderer Belt { get; }

    public IReadOnlyList<Entity> Rollers { get; }
}
