using System.Runtime.InteropServices;

namespace Karvelo.Engine;

/// <summary>Soft glows around lamps. One of these can hold all the lamps of a map.</summary>
public sealed class Halos : BillboardRenderer
{
    private static readonly Material Glow = new(Shader.Unlit) { Blend = Blend.Additive };

    public Halos() => Material = Glow;

    /// <summary>Their positions are in the entity's space.</summary>
    public List<Billboard> Glows { get; init; } = [];

    public override void Collect(List<Billboard> billboards)
    {
        foreach (ref readonly Billboard glow in CollectionsMarshal.AsSpan(Glows))
        {
            billboards.Add(glow with { Position = Entity.TransformPoint(glow.Position) });
        }
    }
}
