/*
 * Holds one of three states for up to three seconds and turns it into steering and pedals each
 * frame. OnUpdate calls ChooseNextAction when the timer runs out or the state has lost its goal,
 * then sets the inputs, which the base class hands over at the start of the next update. A state
 * is chosen together with its goal: GetTarget serves Chase, GetWP serves Idle.
 */
namespace Karvelo.Game;

/// <summary>
/// The arena driver: it roams or chases a car by the toss of a coin, and backs off when it is blocked.
/// </summary>
public sealed class AIDemolition : AIBase
{
    private const float minDistanceToWP = 5; // metres
    private const float RoamingGas = 0.7f;
    private const float StandingSpeed = 1; // metres a second
    private const float FeelerHeight = 0.75f; // metres
    private const float FeelerLength = 5; // metres
    private const float LeadSecondsPerMetre = 0.01f;
    private const float LongestLeadSeconds = 2;

    public State state;

    private static readonly Vector2 actionTimerMinMax = new(1, 3); // seconds
    private static readonly Vector2 reversingMinMax = new(2, 3); // seconds

    private readonly List<Entity> candidates = [];
    private float maxSteer = 1;
    private float maxGas = 1;
    private float actionTimer;
    private float actionTimerNew;
    private GameManagerDemolition game = null!;
    private Entity wp = null!;
    private Entity? target;
    private RigidBody targetRigidbody = null!;

    public enum State
    {
        /// <summary>On the way to a roam point.</summary>
        Idle,
        Chase,
        Reversing,
    }

    public void ChooseNextAction()
    {
        actionTimer = 0;
        if (IsBlocked())
        {
            state = State.Reversing;
            actionTimerNew = Rng.Range(reversingMinMax.X, reversingMinMax.Y);
            return;
        }

        // The upper bound is exclusive, so this draws 0 or 1, Idle or Chase. It relies on the
        // order of the enum.
        state = (State)Rng.Range(0, 2);
        if (state == State.Chase)
        {
            GetTarget();
        }
        else
        {
            GetWP();
        }

        // A chase lasts 1 to 3 seconds, roaming 0.5 to 1.5.
        actionTimerNew = Rng.Range(actionTimerMinMax.X, actionTimerMinMax.Y) * (state == State.Chase ? 1 : 0.5f);
    }

    public void GetWP() => wp = game.waypoints[Rng.Range(0, game.waypoints.Length)];

    public void GetTarget()
    {
        candidates.Clear();
        candidates.AddRange(game.activeCars);
        candidates.Remove(Entity);

        target = candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)] : null;
        if (target is not null)
        {
            targetRigidbody = target.Require<RigidBody>();
        }
    }

    public void CalcSteering(Vector3 aim)
    {
        // The aim is levelled to the car's own height, so that a slope does not weaken the
        // steering. A point 30 degrees to the right gives an X of 0.5, which is full lock at a
        // maxSteer of 1. The sign flips when the car drives backwards.
        Vector3 local = Entity.InverseTransformPoint(aim with { Y = Entity.Position.Y });
        inputSteer = 2 * maxSteer * local.Normalized.X * (car.direction <= -1 ? -1 : 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        game = GameManagerDemolition.I!;
        // Leaves 0.8 to 1 of the gas, and below 0.9 to 1 of the steering, so that drivers differ.
        maxGas -= Rng.Range(0, 0.2f);
        maxSteer -= Rng.Range(0, 0.1f);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!MayDrive)
        {
            return;
        }

        actionTimer += Clock.Delta;
        // Both timers start at zero, so the first frame that may drive chooses at once, before the
        // switch needs a goal.
        if (actionTimerNew <= actionTimer)
        {
            ChooseNextAction();
        }

        inputGas = inputBrake = 0;
        switch (state)
        {
            case State.Reversing:
                // Full brake on a standing car engages reverse.
                inputSteer = 0;
                inputBrake = 1;
                break;
            case State.Chase when target.Exists():
                // A target 50 metres away is led by 0.5 seconds; from 200 metres on the lead stays
                // at 2.
                float lead = MathF.Min(DistanceTo(target) * LeadSecondsPerMetre, LongestLeadSeconds);
                CalcSteering(target.Position + targetRigidbody.Velocity * lead);
                inputGas = maxGas;
                break;
            case State.Idle when DistanceTo(wp) >= minDistanceToWP:
                CalcSteering(wp.Position);
                inputGas = RoamingGas * maxGas;
                break;
            default:
                // Comes here at the roam point, or when there is no target. The new choice acts
                // from the next frame, and the pedals stay at zero in this one.
                ChooseNextAction();
                break;
        }
    }

    private float DistanceTo(Entity place) => Vector3.Distance(Entity.Position, place.Position);

    private bool IsBlocked()
    {
        if (car.rigid.Velocity.Length() > StandingSpeed)
        {
            return false;
        }

        Vector3 origin = Entity.Position + Entity.Up * FeelerHeight;
        // The car's own colliders may lie on the ray, so all hits are searched and those under its
        // own root are passed over.
        foreach (RayHit hit in Physics.RayCastAll(origin, Entity.Forward, FeelerLength, LayerMask.All))
        {
            if (hit.Collider.Entity.Root != Entity.Root)
            {
                return true;
            }
        }

        return false;
    }
}
