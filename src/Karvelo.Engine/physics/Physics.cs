namespace Karvelo.Engine;

/// <summary>
/// What the game asks of the simulated world as a whole: which layers meet, and what lies along a ray.
/// </summary>
public static class Physics
{
    /// <summary>In m/s².</summary>
    public const float Gravity = 9.81f;

    private const int LayerCount = 32;

    /// <summary>For each layer, the bits of the layers that pass through it.</summary>
    private static readonly int[] ignored = new int[LayerCount];

    private static Simulation? simulation;

    /// <summary>The layers of things so light that whatever knocks them aside is not told of it.</summary>
    public static LayerMask Litter { get; set; }

    internal static Simulation Simulation => simulation ??= new Simulation();

    /// <summary>Decides whether two layers touch: colliders, triggers and wheels alike. At first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        ignored[first] = collide ? ignored[first] & ~(1 << second) : ignored[first] | 1 << second;
        ignored[second] = collide ? ignored[second] & ~(1 << first) : ignored[second] | 1 << first;
    }

    public static LayerMask LayersTouching(int layer) => new(~ignored[layer]);

    /// <summary>
    /// Finds the nearest solid collider along a ray. Triggers, the backs of triangles and a collider in which the ray
    /// starts are not hit.
    /// </summary>
    public static bool RayCast(Vector3 origin, Vector3 direction, out RayHit hit, float distance, LayerMask layers)
    {
        Simulation.ApplyChanges();
        return Simulation.Rays.Nearest(origin, direction.Normalized, distance, layers, except: null, out hit);
    }

    /// <summary>
    /// Like <see cref="RayCast"/>, but finds every hit, in no order. They last until the next such call.
    /// </summary>
    public static ReadOnlySpan<RayHit> RayCastAll(Vector3 origin, Vector3 direction, float distance, LayerMask layers)
    {
        Simulation.ApplyChanges();
        return Simulation.Rays.All(origin, direction.Normalized, distance, layers);
    }

    /// <summary>Puts every entity where its body really is, for the components' physics step.</summary>
    internal static void BeginStep() => simulation?.BeginStep();

    internal static void Step() => simulation?.Step(Clock.PhysicsStep);

    /// <summary>Puts every moving entity between its last two steps, for the frame.</summary>
    internal static void Interpolate() => simulation?.Interpolate(Clock.StepFraction);

    internal static void Reset()
    {
        simulation?.Dispose();
        simulation = null;
        Litter = LayerMask.None;
        Array.Clear(ignored);
    }
}
