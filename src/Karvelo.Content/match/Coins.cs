/*
 * Sets out pick-ups under one parent. Scatter makes a group, and AddCoin gives each place a
 * trigger that holds the Coin, with a visible disc as its child; the discs go back to Scatter,
 * which hands them all to a single CoinRotation. They share one material and one mesh, which Model
 * builds when the first coin needs it.
 */
namespace Karvelo.Content;

/// <summary>The coins of a free drive: thick gold discs, as tall as a car, with a star on each face.</summary>
public static class Coins
{
    private const float Radius = 0.75f;
    private const float RimWidth = 0.12f;
    private const float HalfThickness = 0.09f;
    private const float FaceHalfThickness = 0.05f;
    private const float StarRadius = 0.48f;
    private const float PickUpSize = 2.4f;
    private const float DrawDistance = 140;

    private static readonly Color gold = Color.Hex(0xFFC83D);
    private static readonly Finish polished = new(Gloss: 0.9f, Metal: 0.45f, Glow: 0.45f);
    private static readonly Material material = new();
    private static readonly Lazy<Mesh> mesh = new(Model);

    /// <summary>Most coins are of the least kind, and one in twenty is of the best.</summary>
    private static readonly Coin.CointContent[] chances = [new(2, 0.05f), new(1, 0.2f), new(0, 1)];

    public static void Scatter(Entity parent, IEnumerable<Vector3> places)
    {
        Entity group = parent.Child("Coins");
        group.Add(new CoinRotation { coins = [.. places.Select(place => AddCoin(group, place))] });
    }

    /// <summary>Returns the part that spins; the trigger stands still.</summary>
    private static Entity AddCoin(Entity group, Vector3 place)
    {
        Entity coin = group.Child("Coin", place);
        coin.Layer = Layers.Trigger;
        // A cube of 2.4 m around a disc 1.5 m across, so the trigger can be touched without
        // reaching the gold itself.
        coin.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(PickUpSize) });
        coin.Add(new Coin { contents = chances });

        Entity disc = coin.Child("Disc");
        disc.Layer = Layers.Scenery;
        // The starting angle comes from the place, so that a row does not turn in step: coins 5 m
        // apart along X begin 20 degrees apart.
        disc.LocalRotation = Rotations.Euler(0, (place.X + place.Z) * 4, 0);
        disc.Add(new MeshRenderer(mesh.Value, material) { DrawDistance = DrawDistance });
        return disc;
    }

    private static Mesh Model()
    {
        const float Inner = Radius - RimWidth;
        // Half a cross-section, as radius and height, from the axis out to the rim and back. The
        // step at 0.63 sinks each face 0.04 below the rim.
        Vector2[] profile =
        [
            new(0, -FaceHalfThickness), new(Inner, -FaceHalfThickness), new(Inner, -HalfThickness),
            new(Radius, -HalfThickness), new(Radius, HalfThickness),
            new(Inner, HalfThickness), new(Inner, FaceHalfThickness), new(0, FaceHalfThickness),
        ];
        Vector2[] star =
        [
            .. Enumerable.Range(0, 10).Select(i => Compass.Direction(i * 36) * StarRadius * (i % 2 == 0 ? 1 : 0.42f)),
        ];

        MeshBuilder coin = new MeshBuilder().Paint(gold.Shaded(0.85f), polished);
        using (coin.At(Vector3.Zero, Rotations.Euler(90, 0, 0)))
        {
            coin.Lathe(profile, sides: 14);
        }

        // The star reaches as far out as the rim, 0.04 beyond each face, so one solid shows on
        // both sides. It is extruded after the scope above has ended, and so is not turned with
        // the disc.
        return coin.Paint(Color.Lerp(gold, Color.White, 0.35f), polished)
            .Extrude(star, -HalfThickness, HalfThickness)
            .ToMesh("Coin");
    }
}
