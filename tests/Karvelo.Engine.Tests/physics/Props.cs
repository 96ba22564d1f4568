/*
 * Builds the scenery that the physics tests share: static ground, boxes, a simple crate and a
 * four-wheeled cart. Block, Crate and Cart return a component, from which a test reaches the
 * entity through its Entity property. Crate is a Block with a body added, and Cart is instantiated
 * from a template whose wheels WheelsOf collects again. Witness keeps a list of the collision and
 * trigger calls that it receives.
 */
namespace Karvelo.Engine.Tests;

/// <summary>The grounds, crates and carts that the physics tests play with.</summary>
internal static class Props
{
    public const float WheelRadius = 0.33f;

    /// <summary>A square of many triangles around the origin, falling toward +z.</summary>
    public static Entity Ground(float slopeDegrees = 0f)
    {
        const int Cells = 40;
        const float CellSize = 10f;

        List<Vector3> corners = [];
        for (int i = 0; i < Cells * Cells; i++)
        {
            // Cell i lies in column i % 40 and row i / 40, both shifted by 20 to centre the
            // square: cell 0 starts at (-200, -200) and cell 1599 at (190, 190), so the ground is
            // 400 units wide.
            Vector3 corner = new Vector3(i % Cells - Cells / 2, 0, i / Cells - Cells / 2) * CellSize;
            (Vector3 x, Vector3 z) = (Vector3.Right * CellSize, Vector3.Forward * CellSize);
            corners.AddRange(corner, corner + z, corner + x, corner + x, corner + z, corner + x + z);
        }

        var ground = new Entity("Ground") { Rotation = Rotations.Euler(slopeDegrees, 0, 0) };
        // Triangles share no corners, so the indices simply count from 0 to 9599.
        ground.Add(new MeshCollider { Mesh = new([.. corners], [.. Enumerable.Range(0, corners.Count)]) });
        return ground;
    }

    public static BoxCollider Block(Vector3 position, Vector3 size, bool isTrigger = false) =>
        new Entity("Block") { Position = position }.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    public static RigidBody Crate(Vector3 position, Vector3 velocity = default, bool falls = true) =>
        Block(position, Vector3.One).Entity.Add(new RigidBody { Mass = 10, Velocity = velocity, UsesGravity = falls });

    /// <summary>A car-sized body on four wheels, with its origin on the ground.</summary>
    public static RigidBody Cart(Vector3 position, Quaternion? rotation = null) => new Template("Cart", cart =>
    {
        cart.Add(new RigidBody { Mass = 1300, CenterOfMass = new Vector3(0, 0.45f, 0.2f) });
        cart.Add(new BoxCollider { Center = new Vector3(0, 0.7f, 0), Size = new Vector3(1.8f, 0.9f, 4.3f) });
        // The pair at +z comes first, and WheelTests steers the wheels at index 0 and 1.
        foreach ((float x, float z) in new[] { (-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f) })
        {
            // The hub sits 0.1 above the height at which the tyre touches, so the cart's origin is
            // level with the ground when the wheel has dropped by 0.1.
            cart.Child("Wheel", new Vector3(x, WheelRadius + 0.1f, z)).Add(new Wheel { Radius = WheelRadius });
        }
    }).Instantiate(position, rotation ?? Quaternion.Identity).Require<RigidBody>();

    public static List<Wheel> WheelsOf(RigidBody cart) => cart.Entity.GetAllInChildren<Wheel>();
}

/// <summary>Writes down what its entity is told.</summary>
internal sealed class Witness : Component, ICollisionListener, ITriggerListener
{
    public List<Collision> Collisions { get; } = [];

    public List<string> Triggers { get; } = [];

    public void OnCollisionBegan(in Collision collision) => Collisions.Add(collision);

    public void OnTriggerEntered(Collider other) => Triggers.Add("entered");

    public void OnTriggerLeft(Collider other) => Triggers.Add("left");
}
