namespace Karvelo.Game;

/// <summary>In a match, gives pieces outside the deformable body its paint, decals and damage.</summary>
public sealed class CopyCarMaterial : Component
{
    public List<MeshRenderer> parts = [];

    protected override void OnStart()
    {
        if (!Utility.IsInMainMenu() && Entity.GetInParents<CarInfo>()?.md.smR is { } body)
        {
            parts.ForEach(part => part.Material = body.Material);
        }
    }
}
