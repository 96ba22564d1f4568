namespace Karvelo.Engine;

/// <summary>Draws a mesh whose vertices each lie in the space of one bone, and go wherever that bone goes.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    /// <summary>By <see cref="Mesh.Bones"/>. The vertices of a destroyed bone are not drawn.</summary>
    public Entity[] Bones { get; set; } = [];

    public override float LargestScale => Bones is [var first, ..] ? LargestOf(first.WorldScale) : 1f;

    /// <summary>Follows the bones, so that a part that has come off is still drawn wherever it lies.</summary>
    public override Bounds Bounds
    {
        get
        {
            Bounds local = Mesh?.Bounds ?? default;
            var reach = new Vector3(local.Center.Length() + local.Extents.Length());

            var all = new Bounds(Entity.Position, Vector3.Zero);
            foreach (Entity bone in Bones)
            {
                all = bone.Exists() ? all.Union(new Bounds(bone.Position, reach * Vector3.Abs(bone.WorldScale))) : all;
            }

            return all;
        }
    }
}
