namespace Karvelo.Engine;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private readonly List<Material> ownCopies = [];
    private int place;

    public override int Order => EngineOrder;

    /// <summary>
    /// One for each slot of the mesh, possibly shared with other renderers. An empty slot is not drawn.
    /// </summary>
    public Material?[] Materials { get; set; } = [null];

    /// <summary>The material of the first slot, possibly shared. To change it, use <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get => Materials[0] ?? throw new InvalidOperationException($"{Entity.Path} has no material.");
        set => Materials[0] = value;
    }

    /// <summary>Metres from the camera to its bounds, at medium quality, beyond which it is left out.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A box in the world around all that it may draw.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The renderers that are enabled on active entities, in no order.</summary>
    internal static List<Renderer> Running { get; } = [];

    /// <summary>The slot's material, first replaced by a copy unless this renderer made it.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        Material material = Materials[slot] ?? throw new InvalidOperationException($"{Entity.Path} has no material.");
        if (!ownCopies.Contains(material))
        {
            ownCopies.RemoveAll(copy => !Materials.Contains(copy));
            ownCopies.Add(Materials[slot] = material = material.Copy());
        }

        return material;
    }

    protected override void OnEnable()
    {
        place = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        Running[place] = Running[^1];
        Running[place].place = place;
        Running.RemoveAt(Running.Count - 1);
    }
}
