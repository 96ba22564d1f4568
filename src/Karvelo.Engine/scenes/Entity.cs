namespace Karvelo.Engine;

/// <summary>A named place in the scene's tree, which carries components. Main thread only.</summary>
public sealed partial class Entity : Destroyable
{
    private readonly List<Entity> children = [];
    private int layer;
    private bool isBeingDestroyed;

    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Parent = parent;
        layer = parent?.layer ?? 0;
        Siblings.Add(this);

        IsAsleep = Lifecycle.HoldIfBuilding(this);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31. A new entity starts on its parent's layer.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer != value)
            {
                layer = value;
                NotifyPlacement();
            }
        }
    }

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    /// <summary>In order. The list is the entity's own: change it only through <see cref="SetParent"/>.</summary>
    public List<Entity> Children => children;

    /// <summary>The names from the root down to this entity, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The recipe that made this entity, from which more like it can be made.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The entity's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when it and all its ancestors are switched on, and its recipe has finished.</summary>
    public bool IsActive { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool OutlivesScene { get; private set; }

    internal bool IsAsleep { get; set; }

    private List<Entity> Siblings => Parent?.children ?? Scene.Roots;

    private bool ShouldBeActive => IsActiveSelf && !IsAsleep && !isBeingDestroyed && (Parent?.IsActive ?? true);

    /// <summary>Makes a new entity under this one.</summary>
    public Entity Child(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    /// <summary>The first descendant of that name, depth first.</summary>
    public Entity? Find(string name)
    {
        foreach (Entity child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetActive(bool active)
    {
        if (IsActiveSelf != active)
        {
            IsActiveSelf = active;
            Lifecycle.Refresh([this]);
        }
    }

    /// <summary>Makes it the last child of another entity, or a root.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();

        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        }

        Lifecycle.Refresh([this]);
        NotifyPlacementOfTree();
    }

    public void SetLayerOfTree(int newLayer)
    {
        Layer = newLayer;
        foreach (Entity child in children)
        {
            child.SetLayerOfTree(newLayer);
        }
    }

    /// <summary>Lets this entity's whole tree live on when another scene loads.</summary>
    public void KeepAcrossScenes() => Root.OutlivesScene = true;

    public override void DestroyNow()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        isBeingDestroyed = true;
        Lifecycle.Refresh([this]);

        foreach (Component component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (Entity child in children.ToArray())
        {
            child.DestroyNow();
        }

        IsDestroyed = true;
        Siblings.Remove(this);
    }

    public override string ToString() => Path;

    /// <summary>Works out <see cref="IsActive"/> anew for the tree, and lists the components that it affects.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (Entity child in children)
        {
            child.UpdateActivity(affected);
        }
    }

    private void NotifyPlacement()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].NotifyPlacement();
        }
    }

    private void NotifyPlacementOfTree()
    {
        NotifyPlacement();
        for (int i = 0; i < children.Count; i++)
        {
            children[i].NotifyPlacementOfTree();
        }
    }
}
