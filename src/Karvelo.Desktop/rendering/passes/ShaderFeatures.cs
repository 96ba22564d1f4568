namespace Karvelo.Desktop;

/// <summary>
/// The parts of a shader that are compiled in only where they are needed. Each is a define of its name.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Ground = 1 << 0,
    CarPaint = 1 << 1,
    CarGlass = 1 << 2,
    Unlit = 1 << 3,
    Mirror = 1 << 4,
    Textured = 1 << 5,
    GlowMap = 1 << 6,
    Detail = 1 << 7,
    Cutout = 1 << 8,
    Blended = 1 << 9,
    Skinned = 1 << 10,
    Glossy = 1 << 11,
    StaticShadow = 1 << 12,
    MovingShadow = 1 << 13,
    GroundTint = 1 << 14,
    Lamps = 1 << 15,
    TwoSided = 1 << 16,
    Smoothed = 1 << 17,
    Stretched = 1 << 18,
}

/// <summary>One shader in all the forms that have been needed so far.</summary>
internal sealed class ShaderFamily(string vertexShader, string fragmentShader)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];

    public ShaderFamily(string name) : this(name, name) { }

    public static ShaderFeatures When(bool needed, ShaderFeatures feature) => needed ? feature : ShaderFeatures.None;

    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out ShaderProgram? program))
        {
            string[] defines = features.ToString().ToUpperInvariant().Split(", ");
            programs[features] = program = new ShaderProgram(vertexShader, fragmentShader, defines);
        }

        program.Use();
        return program;
    }
}
