using System.Runtime.InteropServices;

namespace Karvelo.Game;

/// <summary>Pairs the two cars' reports of each crash, and turns its speed into damage, noise and sparks.</summary>
public sealed partial class CollisionManager : Component
{
    /// <summary>Only a crash faster than this does damage, in m/s.</summary>
    private const float HarmlessSpeed = 6f;

    /// <summary>Points of health for each m²/s² of squared speed.</summary>
    private const float DamagePerSquaredSpeed = 0.01f;

    private const int ExpectedCrashesInAStep = 16;

    /// <summary>Scales the damage from driving into something whose layer has no row.</summary>
    public float defaultMultiplier = 0.2f;

    public DamageMultiplier[] damageMultipliers = [];

    /// <summary>The crashes of the last step, in the order of their first reports.</summary>
    private readonly List<CustomCollision> collisions = new(ExpectedCrashesInAStep);

    private static CollisionManager? instance;

    public static CollisionManager? I => Scene.Find(ref instance);

    /// <summary>Before the cars renew their velocities, which by now are those from after the crash.</summary>
    public override int Order => -1;

    /// <summary>Notes a car's report. Everything under one root counts as one thing, hit once in a step.</summary>
    public void AddCollision(in Collision c, CarCollision cc)
    {
        var id = new CustomCollisionID(cc.Entity.Root, c.Entity.Root);
        foreach (ref CustomCollision crash in CollectionsMarshal.AsSpan(collisions))
        {
            if (crash.id.IsSamePair(id))
            {
                crash.cc2 = crash.cc1 == cc ? crash.cc2 : cc;
                return;
            }
        }

        collisions.Add(new CustomCollision { id = id, cc1 = cc, g1 = c.Entity, contacts = c.Contacts });
    }

    public float GetMultiplier(int layer)
    {
        foreach (DamageMultiplier row in damageMultipliers)
        {
            if (row.layer == layer)
            {
                return row.multiplier;
            }
        }

        return defaultMultiplier;
    }

    protected override void OnPhysicsStep()
    {
        try
        {
            foreach (ref CustomCollision crash in CollectionsMarshal.AsSpan(collisions))
            {
                Settle(crash);
            }
        }
        finally
        {
            collisions.Clear();
        }
    }

    private static float DamageDealtBy(CarCollision car) => DamagePerSquaredSpeed * car.lastVelocity.LengthSquared();

    private void Settle(in CustomCollision crash)
    {
        if (!crash.cc1.Exists())
        {
            return;
        }

        float speed = crash.cc1.lastCollision.RelativeVelocity.Length();
        if (speed > HarmlessSpeed && crash.cc2.Exists())
        {
            DamageBoth(crash.cc1, crash.cc2, crash.contacts);
        }
        else if (speed > HarmlessSpeed)
        {
            DamageAlone(crash);
        }

        PlayEffects(crash.cc1.lastCollision.Contacts[0].Point, speed);
    }

    /// <summary>Each car is hurt by the other's speed, so a car at rest deals nothing.</summary>
    private static void DamageBoth(CarCollision first, CarCollision second, in ContactSet contacts)
    {
        (float toFirst, float toSecond) = (DamageDealtBy(second), DamageDealtBy(first));
        first.Damage(contacts, toFirst);
        second.Damage(contacts, toSecond);

        if (Utility.IsSinglePlayer())
        {
            CreditPlayer(first, second, new Vector2(toFirst, toSecond));
        }
    }

    /// <summary>Walls and wrecks hurt only the front half of a car.</summary>
    private void DamageAlone(in CustomCollision crash)
    {
        if (crash.cc1.Entity.InverseTransformPoint(crash.contacts[0].Point).Z > 0f)
        {
            float multiplier = crash.g1.Exists() ? GetMultiplier(crash.g1.Layer) : 1f;
            crash.cc1.Damage(crash.contacts, DamageDealtBy(crash.cc1) * multiplier);
        }
    }

    /// <summary>Scales the damage from driving into something on a layer.</summary>
    public readonly record struct DamageMultiplier(int layer, float multiplier);

    /// <summary>The roots of the two things in a crash.</summary>
    private readonly record struct CustomCollisionID(Entity t1, Entity t2)
    {
        public bool IsSamePair(CustomCollisionID other) =>
            t1 == other.t1 && t2 == other.t2 || t1 == other.t2 && t2 == other.t1;
    }

    private struct CustomCollision
    {
        public CustomCollisionID id;

        /// <summary>The car that reported first.</summary>
        public CarCollision cc1;

        /// <summary>The other car, once it has reported too.</summary>
        public CarCollision? cc2;

        /// <summary>The entity of the collider that the first car struck.</summary>
        public Entity g1;

        /// <summary>Those of the first report, which serve for both cars.</summary>
        public ContactSet contacts;
    }
}
