namespace Karvelo.Game;

// What the arena pays for. A Vector2 here is the damage that the first car took, and that the second took.
public sealed partial class CollisionManager
{
    private const float HeadOnDegrees = 120f;
    private const float SideOnDegrees = 60f;

    /// <summary>Cars count as lined up within so many metres.</summary>
    private const float InLineMetres = 1f;

    private static readonly Vector2 headOn = new(0.75f, 0.75f);
    private static readonly Vector2 firstStruckSide = new(0.1f, 1.5f);
    private static readonly Vector2 secondStruckSide = new(1.5f, 0.1f);
    private static readonly Vector2 firstStruckRear = new(0.33f, 1.2f);
    private static readonly Vector2 secondStruckRear = new(1.2f, 0.33f);

    /// <summary>Weighs each car's damage by who rammed whom.</summary>
    public static Vector2 CreditWeights(CarCollision first, CarCollision second)
    {
        Vector3 secondSeen = first.Entity.InverseTransformPoint(second.Entity.Position);
        Vector3 firstSeen = second.Entity.InverseTransformPoint(first.Entity.Position);
        bool secondIsAhead = secondSeen.Z > 0f;
        bool atItsMiddle = MathF.Abs(firstSeen.Z) < InLineMetres;
        bool inLine = MathF.Abs(secondSeen.X) < InLineMetres && MathF.Abs(firstSeen.X) < InLineMetres;

        return first.lastVelocity.AngleTo(second.lastVelocity) switch
        {
            > HeadOnDegrees => headOn,
            > SideOnDegrees => secondIsAhead && atItsMiddle ? firstStruckSide : secondStruckSide,
            _ => secondIsAhead && firstSeen.Z < 0f && inLine ? firstStruckRear : secondStruckRear,
        };
    }

    /// <summary>The player earns only from a crash that the other car came off worse in.</summary>
    private static void CreditPlayer(CarCollision first, CarCollision second, Vector2 damage)
    {
        Vector2 taken = damage * CreditWeights(first, second);
        bool firstIsPlayer = first.car.components.isPlayer;
        if (firstIsPlayer && taken.Y > taken.X || second.car.components.isPlayer && taken.X > taken.Y)
        {
            GameManagerDemolition.I?.AddPlayerDealtDamage(firstIsPlayer ? taken.Y : taken.X);
        }
    }
}
