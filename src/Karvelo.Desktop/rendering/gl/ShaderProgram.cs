using System.Text.RegularExpressions;

namespace Karvelo.Desktop;

/// <summary>A linked pair of shaders, from "name.vert" and "name.frag" among the embedded files.</summary>
internal sealed unsafe partial class ShaderProgram
{
    /// <summary>What the programs linked in this context were made from, and the slots they read, by handle.</summary>
    private static readonly Dictionary<uint, (ProgramSource Source, TextureSlot[] Slots)> Made = [];

    private readonly uint handle;
    private readonly int[] locations;

    public ShaderProgram(string vertexShader, string fragmentShader, params IEnumerable<string> defines)
    {
        Linked++;
        var source = new ProgramSource(
            vertexShader, fragmentShader, string.Concat(defines.Select(name => $"#define {name}\n")));
        (handle, TextureSlot[] slots) = Link(source);
        Made[handle] = (source, slots);
        locations = [.. Enum.GetNames<Uniform>().Select(name => Gl.GetUniformLocation(handle, $"u{name}"))];
    }

    /// <summary>How many programs have been made in this run.</summary>
    public static int Linked { get; private set; }

    /// <summary>What the program of that handle was made from, if this context made it.</summary>
    public static ProgramSource? SourceOf(uint program) =>
        Made.TryGetValue(program, out var made) ? made.Source : null;

    public static IReadOnlyList<TextureSlot> SlotsOf(uint program) =>
        Made.TryGetValue(program, out var made) ? made.Slots : [];

    /// <summary>
    /// Compiles and links a program in the current context, any thread's, with its textures and the frame's values
    /// where the passes put them, and leaves it in use. Tells the texture slots that it reads.
    /// </summary>
    public static (uint Program, TextureSlot[] Slots) Link(ProgramSource source)
    {
        uint program = Gl.CreateProgram();
        string preamble = "#version 330 core\n" + source.Defines;
        uint vertex = Attach(program, ShaderType.VertexShader, $"{source.Vertex}.vert", preamble);
        uint fragment = Attach(program, ShaderType.FragmentShader, $"{source.Fragment}.frag", preamble);

        // Detached, the shaders give back a megabyte of the compiler's memory.
        Gl.LinkProgram(program);
        Gl.DetachShader(program, vertex);
        Gl.DetachShader(program, fragment);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DesktopException(
                $"The driver refused the shader {source.Fragment}: {Gl.GetProgramInfoLog(program)}");
        }

        Gl.UseProgram(program);
        List<TextureSlot> slots = [];
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
        {
            if (Gl.GetUniformLocation(program, $"t{slot}") is var location and >= 0)
            {
                Gl.Uniform1(location, (int)slot);
                slots.Add(slot);
            }
        }

        if (Gl.GetUniformBlockIndex(program, "Frame") is var block and not uint.MaxValue)
        {
            Gl.UniformBlockBinding(program, block, FrameBlock.Binding);
        }

        return (program, [.. slots]);
    }

    public void Use() => Gl.UseProgram(handle);

    public void Set(Uniform uniform, Vector4 value) => Gl.Uniform4(locations[(int)uniform], 1, (float*)&value);

    public void Set(Uniform uniform, Color value) => Set(uniform, value.ToVector4());

    public void Set(Uniform uniform, Matrix4x4 value) =>
        Gl.UniformMatrix4(locations[(int)uniform], 1, transpose: false, (float*)&value);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Gl.Uniform4(locations[(int)uniform], (uint)values.Length, (float*)first);
        }
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private static uint Attach(uint program, ShaderType stage, string file, string preamble)
    {
        uint shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, preamble + Source(file));
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DesktopException($"The driver refused the shader {file}: {Gl.GetShaderInfoLog(shader)}");
        }

        Gl.AttachShader(program, shader);
        Gl.DeleteShader(shader);
        return shader;
    }
}

/// <summary>The embedded files that a program is made of, and the defines put before them.</summary>
internal sealed record ProgramSource(string Vertex, string Fragment, string Defines);
