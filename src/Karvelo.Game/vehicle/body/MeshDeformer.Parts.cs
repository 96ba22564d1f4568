namespace Karvelo.Game;

// The records that describe a body before and after it is combined.
public sealed partial class MeshDeformer
{
    public enum MeshType
    {
        Normal,

        /// <summary>Combined only while its renderer is enabled.</summary>
        HoodFull,

        /// <inheritdoc cref="HoodFull"/>
        HoodCutout,

        /// <summary>Combined only while its entity is switched on.</summary>
        Cage,
    }

    /// <summary>One mesh of the body.</summary>
    public sealed class MeshPart
    {
        public int materialID;

        /// <summary>How far from the middle of its box the part reaches, in metres.</summary>
        public float radius;

        /// <summary>The part's box in its bone's space.</summary>
        public Bounds bounds;

        /// <summary>The entity that the part moves with.</summary>
        public required Entity boneMD;

        public MeshType type;
        public required MeshRenderer mF;

        public Entity tMf => mF.Entity;

        public bool IsShown => type switch
        {
            MeshType.HoodFull or MeshType.HoodCutout => mF.Enabled,
            MeshType.Cage => tMf.IsActiveSelf,
            _ => true,
        };

        /// <summary>Describes a mesh as it hangs under its bone now.</summary>
        public static MeshPart Of(MeshRenderer renderer, Entity bone, MeshType type = MeshType.Normal)
        {
            Bounds box = renderer.Mesh!.Bounds.Transformed(renderer.Entity.LocalToWorld * bone.WorldToLocal);
            return new MeshPart
            {
                mF = renderer,
                boneMD = bone,
                type = type,
                materialID = GetMaterialID(renderer),
                bounds = box,
                radius = box.Extents.Length(),
            };
        }
    }

    /// <summary>The combined body's vertices of one bone and material slot.</summary>
    public sealed class MeshPartGroupDeformation
    {
        public required Entity bone;

        // Where the bone hung when the body was combined.
        public Entity? boneParent;
        public Vector3 bonePos;
        public Quaternion boneRot;

        // Those of the group's first part.
        public float radius;
        public Bounds bounds;

        public int offsetV;
        public int countV;
        public bool fellOff;

        internal readonly DeformJob job = new();
    }
}
