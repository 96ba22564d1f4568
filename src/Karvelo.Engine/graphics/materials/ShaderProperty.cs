/*
 * Holds the keys under which a material stores its colours, textures and numbers. The material's
 * constructor enters those that its shader has, and its setters pass over a key that wasn't
 * entered, so a misspelt name raises no error.
 */
namespace Karvelo.Engine;

/// <summary>The names of the materials' properties. <see cref="Shader"/> says what each does.</summary>
public static class ShaderProperty
{
    public const string Color = "_Color";
    public const string MainTexture = "_MainTex";
    public const string GlowTexture = "_GlowTex";
    public const string DetailTexture = "_DetailTex";
    public const string DetailSize = "_DetailSize";
    public const string Paint = "_Color0";
    public const string PaintFacing = "_Color1";
    public const string PaintGlancing = "_Color2";
    public const string DecalColor = "_DecalColor1";
    public const string Decal = "_DecalTex1";
    public const string SecondDecal = "_DecalTex2";
    public const string Damage = "_Damage";
    public const string Reflection = "_ReflectionTex";
    public const string ReflectionStrength = "_RefAlpha";
}
