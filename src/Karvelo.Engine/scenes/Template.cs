namespace Karvelo.Engine;

/// <summary>
/// A recipe for a tree of entities. It is handed a fresh root, and nothing wakes until it has finished.
/// </summary>
public sealed class Template(string name, Action<Entity> recipe) : IAsset
{
    public string Name => name;

    /// <summary>Makes the tree under a parent, at the local pose that the recipe gives it.</summary>
    /// <param name="beforeWake">Finishes the tree, for what its components must know when they wake.</param>
    public Entity Instantiate(Entity? parent = null, Action<Entity>? beforeWake = null)
    {
        Entity? root = null;
        Lifecycle.Build(() =>
        {
            root = new Entity(name, parent) { Template = this };
            recipe(root);
            beforeWake?.Invoke(root);
        });

        return root!;
    }

    /// <summary>Makes the tree as a root of the scene, at a place in the world.</summary>
    public Entity Instantiate(Vector3 position, Quaternion rotation, Action<Entity>? beforeWake = null) =>
        Instantiate(parent: null, root =>
        {
            root.SetPose(position, rotation);
            beforeWake?.Invoke(root);
        });
}
