/*
 * Registers, under string keys, the materials and textures of tyres and calipers and one wheel
 * template per rim style. The brake disk and the caliper are two meshes shared by all templates,
 * while each rim style gets a mesh of its own that includes the tyre. Assemble finds its starting
 * materials by keys that Register has set up, so a key has to change in both places.
 */
namespace Karvelo.Content;

/// <summary>
/// The rim templates and the materials of tyres and calipers. A wheel has a radius of one and faces -x. The garage,
/// where the camera comes close, gets finer meshes than a match.
/// </summary>
public static class WheelContent
{
    private static readonly Quaternion FaceLeft = Rotations.Euler(0, 0, 90);

    public static void Register()
    {
        foreach (TyreTextures.Style style in TyreTextures.Styles)
        {
            // Fetched once per style and captured by both factories below, so the material and the
            // "Still" key hand out the same texture.
            Texture still = TyreTextures.Still(style);
            Assets.Register($"Parts/Tyres/{style.Name}", () => new Material { MainTexture = still });
            Assets.Register($"Parts/Tyres/{style.Name}Still", () => still);
            Assets.Register($"Parts/Tyres/{style.Name}Blurred", () => TyreTextures.Blurred(style));
        }

        foreach ((int i, Color color) in BrakeModel.CaliperColors.Index())
        {
            Assets.Register($"Parts/Calipers/{i}", () => new Material { Color = color });
        }

        DetailedMesh disk = Meshes("Brake disk", BrakeModel.Disk);
        DetailedMesh caliper = Meshes("Caliper", BrakeModel.Caliper);
        foreach ((int i, RimStyle style) in RimStyle.All.Index())
        {
            DetailedMesh wheel = Meshes(style.Name, (b, closeUp) => RimAndTyre(b, style, closeUp));
            Assets.RegisterTemplate($"Parts/Rims/Wheel{i}", root => Assemble(root, wheel, disk, caliper));
        }
    }

    private static void Assemble(Entity root, DetailedMesh wheel, DetailedMesh disk, DetailedMesh caliper)
    {
        // The disk can share the tyre's material because its vertices keep the fixed UV that
        // Meshes sets.
        var tyre = Assets.Load<Material>($"Parts/Tyres/{TyreTextures.Styles[0].Name}");
        root.Add(new WheelModel
        {
            wheel = root.Child("Wheel").Add(new MeshRenderer(wheel.Current, tyre)),
            brakeDisk = root.Child("Brake disk").Add(new MeshRenderer(disk.Current, tyre)),
            brake = root.Child("Caliper")
                .Add(new MeshRenderer(caliper.Current, Assets.Load<Material>("Parts/Calipers/0"))
            {
                DrawDistance = 12,
                CastsShadows = false,
            }),
        });
    }

    private static void RimAndTyre(MeshBuilder b, RimStyle style, bool closeUp)
    {
        new RimModel(b, style, closeUp).Build();
        // The rim is built with the fixed UV from Meshes. The tyre needs coordinates of its own,
        // so the UV is released between the two.
        b.FixedUv = null;
        TyreModel.Build(b, style.Radius, closeUp);
    }

    private static DetailedMesh Meshes(string name, Action<MeshBuilder, bool> build) => new(name, (b, closeUp) =>
    {
        b.FixedUv = TyreTextures.WhiteUv;
        using MeshBuilder.Scope turned = b.At(Vector3.Zero, FaceLeft);
        build(b, closeUp);
    });
}
