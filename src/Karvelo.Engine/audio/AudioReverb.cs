namespace Karvelo.Engine;

/// <summary>A sphere around its object, inside which the listener hears positional sounds with an echo.</summary>
public sealed class AudioReverb : Component
{
    private static readonly List<AudioReverb> running = [];

    static AudioReverb() => Runtime.Stopped += running.Clear;

    public ReverbCharacter Character { get; set; }

    /// <summary>The echo is at its full level within this many metres.</summary>
    public float MinDistance { get; set; } = 10;

    /// <summary>The echo is gone beyond this many metres.</summary>
    public float MaxDistance { get; set; } = 15;

    public override int Order => EngineOrder;

    /// <summary>The loudest zone at a point, with its level faded by distance.</summary>
    internal static ReverbCharacter At(Vector3 point)
    {
        ReverbCharacter loudest = default;
        foreach (AudioReverb zone in running)
        {
            float depth = zone.MaxDistance - Vector3.Distance(point, zone.Entity.Position);
            float fade = MathF.Max(zone.MaxDistance - zone.MinDistance, float.Epsilon);
            float level = zone.Character.Level * Math.Clamp(depth / fade, 0, 1);
            if (level > loudest.Level)
            {
                loudest = zone.Character with { Level = level };
            }
        }

        return loudest;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
