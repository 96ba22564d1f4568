/*
 * Registers one template per engine style, named by the style's position in EngineStyle.All, so
 * reordering that list changes which engine a name gives. The material is made once and the mesh
 * once per style, outside the template callback, so the roots built from a template share them.
 */
namespace Karvelo.Content;

/// <summary>The engine templates.</summary>
public static class EngineContent
{
    private static readonly Vector3 Middle = new(0, 0.3f, 0);

    /// <summary>Larger than the engine, so that a hit on the panels around it reaches it.</summary>
    private static readonly Vector3 HitBoxHalfSize = new(0.75f, 0.8f, 1.35f);

    public static void Register()
    {
        var material = new Material();
        foreach ((int i, EngineStyle style) in EngineStyle.All.Index())
        {
            var mesh = new DetailedMesh($"Engine {i}", (b, closeUp) => new EngineModel(b, style, closeUp).Build());
            Assets.RegisterTemplate($"Parts/Engine{i}", root =>
            {
                // Current is read whenever the callback runs, not at registration.
                root.Add(new MeshRenderer(mesh.Current, material) { DrawDistance = 25, CastsShadows = false });
                root.Add(new CarEngineModel { fireSpawn = root.Child("Fire", Middle) });
                root.Add(new CarPartEngine
                {
                    part = CarPart.Part.Engine,
                    boxCenter = Middle,
                    boxSizeHalf = HitBoxHalfSize,
                });
            });
        }
    }
}
