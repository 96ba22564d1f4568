using static Karvelo.Engine.ShaderProperty;

namespace Karvelo.Engine;

/// <summary>A shader with values for its named properties. Setting one that the shader lacks does nothing.</summary>
public sealed class Material : IAsset
{
    private const float DefaultDetailMetres = 1.5f;

    private Dictionary<string, Color> colors = [];
    private Dictionary<string, Texture?> textures = [];
    private Dictionary<string, float> numbers = [];

    public Material(Shader shader = Shader.Lit)
    {
        Shader = shader;
        if (shader == Shader.CarPaint)
        {
            colors[Paint] = colors[PaintFacing] = colors[DecalColor] = Color.White;
            colors[PaintGlancing] = Color.Grey(0.5f);
            textures[Decal] = textures[SecondDecal] = null;
            numbers[Damage] = 0f;
            Finish = Finish.Paint;
            return;
        }

        colors[ShaderProperty.Color] = Color.White;
        textures[ShaderProperty.MainTexture] = textures[ShaderProperty.GlowTexture] = null;
        switch (shader)
        {
            case Shader.Ground:
                textures[DetailTexture] = null;
                numbers[DetailSize] = DefaultDetailMetres;
                break;
            case Shader.Mirror:
                textures[Reflection] = null;
                numbers[ReflectionStrength] = 0f;
                break;
            case Shader.CarGlass:
                Finish = Finish.Glass;
                break;
        }
    }

    public Shader Shader { get; }

    public Blend Blend { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>
    /// How strongly haze and fog cover it, from 0 to 1: less for a far skyline that should stay seen.
    /// </summary>
    public float Fog { get; set; } = 1f;

    /// <summary>
    /// Lies flat on another surface and wins against it: road markings, skid marks. Higher covers lower.
    /// </summary>
    public int Overlay { get; set; }

    /// <summary>Is the ground that all else is laid on, and drawn after what covers it.</summary>
    public bool IsLand { get; set; }

    /// <summary>For meshes that have no finishes of their own.</summary>
    public Finish Finish { get; set; } = Finish.Matt;

    /// <summary>Added to the texture coordinates of "_MainTex", after <see cref="TextureScale"/>.</summary>
    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    public Texture? GlowTexture
    {
        get => GetTexture(ShaderProperty.GlowTexture);
        set => SetTexture(ShaderProperty.GlowTexture, value);
    }

    public IEnumerable<Texture> Textures => textures.Values.OfType<Texture>();

    public bool Has(string name) => colors.ContainsKey(name) || textures.ContainsKey(name) || numbers.ContainsKey(name);

    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public float GetFloat(string name) => numbers.GetValueOrDefault(name);

    public Material SetColor(string name, Color value) => Set(colors, name, value);

    public Material SetTexture(string name, Texture? value) => Set(textures, name, value);

    public Material SetFloat(string name, float value) => Set(numbers, name, value);

    /// <summary>A material that can be changed without changing this one. The textures stay shared.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.colors, copy.textures, copy.numbers) = (new(colors), new(textures), new(numbers));
        return copy;
    }

    private Material Set<T>(Dictionary<string, T> values, string name, T value)
    {
        if (values.ContainsKey(name))
        {
            values[name] = value;
        }

        return this;
    }
}
