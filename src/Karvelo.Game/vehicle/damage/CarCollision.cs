namespace Karvelo.Game;

/// <summary>Receives a car's crashes: it dents the body, shakes the camera, and has the damage worked out.</summary>
public sealed class CarCollision : Component, ICollisionListener
{
    /// <summary>Parts lose so many points for each point that the car loses.</summary>
    private const float PartDamageFactor = 8f;

    public CarInfo car = null!;
    public CarHealth? health;

    /// <summary>The parts that a crash hits when it strikes their boxes. The first is the engine.</summary>
    public CarPart?[] carParts = [];

    /// <summary>The parts that every crash hits.</summary>
    public readonly List<CarPart> additionalCarParts = [];

    /// <summary>The car's velocity before the last step, and so before a crash in it.</summary>
    public Vector3 lastVelocity;

    public Collision lastCollision;

    /// <summary>After the controller, which measures the velocity.</summary>
    public override int Order => 1;

    /// <summary>Whether a point of the world lies strictly inside a box in an entity's frame.</summary>
    public static bool PointInOABB(Vector3 point, Entity box, Vector3 boxSizeHalf, Vector3 boxOffset) =>
        Vector3.LessThanAll(Vector3.Abs(box.InverseTransformPoint(point) - boxOffset), boxSizeHalf);

    public void AddAdditionalCarPart(CarPart c) => additionalCarParts.Add(c);

    public void RemoveAdditionalCarPart(CarPart c) => additionalCarParts.Remove(c);

    public void OnCollisionBegan(in Collision collision)
    {
        if (!health.Exists() || collision.Contacts.Count == 0 || collision.Entity.Root == Entity.Root)
        {
            return;
        }

        lastCollision = collision;
        if (health.alive)
        {
            CollisionManager.I?.AddCollision(collision, this);
        }

        car.md.OrNull()?.Collision(collision);
        if (car.components.isPlayer)
        {
            PlayerCameraManager.I.OrNull()?.Collision(collision);
        }
    }

    /// <summary>Applies one crash's damage, in points of the car's health, to the car and its parts.</summary>
    public void Damage(in ContactSet contacts, float damage)
    {
        if (damage <= 0f)
        {
            return;
        }

        foreach (CarPart? part in carParts)
        {
            if (part.Exists() && IsStruck(part, contacts))
            {
                part.Hit(PartDamageFactor * damage, car.components.isPlayer);
            }
        }

        foreach (CarPart part in additionalCarParts)
        {
            part.OrNull()?.Hit(PartDamageFactor * damage, car.components.isPlayer);
        }

        if (Utility.IsSinglePlayerOrHost())
        {
            health.OrNull()?.ChangeHealth(-damage, limitDamage: true);
        }
    }

    protected override void OnStart() => health = Entity.Get<CarHealth>();

    protected override void OnPhysicsStep() => lastVelocity = car.components.controller.vel;

    private static bool IsStruck(CarPart part, in ContactSet contacts)
    {
        for (int i = 0; i < contacts.Count; i++)
        {
            if (PointInOABB(contacts[i].Point, part.Entity, part.boxSizeHalf, part.boxCenter))
            {
                return true;
            }
        }

        return false;
    }
}
