namespace Karvelo.Engine;

/// <summary>
/// The ways in which a surface can be shaded. Each gives a <see cref="Material"/> its named properties.
/// </summary>
public enum Shader
{
    /// <summary>
    /// Vertex colour times "_MainTex" times "_Color", lit according to its <see cref="Finish"/>. "_GlowTex", if set,
    /// is light that the surface gives off, such as lit windows.
    /// </summary>
    Lit,

    /// <summary>
    /// As <see cref="Lit"/>, for wide surfaces: broad patches break up the tiling, and "_DetailTex", if set, is laid
    /// over it from above once every "_DetailSize" metres. Mid grey in the detail changes nothing.
    /// </summary>
    Ground,

    /// <summary>
    /// Glossy paint: "_Color0" in the main, "_Color1" where it faces the eye, "_Color2" at a glancing angle. Over it
    /// lie "_DecalTex1" times "_DecalColor1", then "_DecalTex2", each by its alpha. "_Damage" from 0 to 1 scuffs it,
    /// and dents show where the mesh is deformed. Vertices whose finish has no tint are left unpainted.
    /// </summary>
    CarPaint,

    /// <summary>
    /// As <see cref="Lit"/>, for windows and trim in one: vertices with an alpha below 1 are see-through, and there
    /// "_MainTex" is laid over the pane by its alpha, for cracks.
    /// </summary>
    CarGlass,

    /// <summary>Vertex colour times "_MainTex" times "_Color", whatever the light. Fog still covers it.</summary>
    Unlit,

    /// <summary>As <see cref="Lit"/>, with "_ReflectionTex" mirrored in it at a strength of "_RefAlpha".</summary>
    Mirror,
}

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below a half: leaves, fences.</summary>
    Cutout,

    /// <summary>By its alpha: smoke, skid marks, painted lines.</summary>
    Alpha,

    /// <summary>Adds its light, scaled by its alpha: flames, sparks, halos.</summary>
    Additive,
}
