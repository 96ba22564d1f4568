namespace Karvelo.Engine;

/// <summary>
/// A one-off effect: fills every particle system on its entity at once, and removes the entity when they are spent.
/// </summary>
public sealed class ParticleBurst : Component
{
    /// <summary>How far below the burst the ground is looked for, in metres.</summary>
    private const float FloorReach = 6f;

    /// <summary>Keeps resting particles from being half sunk, in metres.</summary>
    private const float FloorClearance = 0.04f;

    /// <summary>The layers that the particles land on.</summary>
    public LayerMask Ground { get; init; }

    /// <summary>Where the particles start from, as seen from the entity.</summary>
    public Vector3 Offset { get; init; }

    protected override void OnStart()
    {
        Vector3 origin = Entity.Position + Offset;
        bool hasFloor = Physics.RayCast(origin + Vector3.Up, Vector3.Down, out RayHit floor, FloorReach, Ground);
        uint seed = (uint)Rng.Range(0, int.MaxValue);

        float longestLife = 0f;
        foreach (Component component in Entity.Components)
        {
            if (component is ParticleSystem { Style: var style } system)
            {
                system.Floor = hasFloor ? MathF.Min(floor.Point.Y + FloorClearance, origin.Y) : system.Floor;
                longestLife = MathF.Max(longestLife, style.Lifetime);
                for (int i = 0; i < style.MaxParticles; i++)
                {
                    system.Emit(seed++, origin, Vector3.Zero, style.Lifetime, style.Color);
                }
            }
        }

        Entity.DestroyAfter(longestLife);
    }
}
