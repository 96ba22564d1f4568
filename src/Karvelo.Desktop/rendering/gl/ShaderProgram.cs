using System.Text.RegularExpressions;

namespace Karvelo.Desktop;

/// <summary>A linked pair of shaders, from "name.vert" and "name.frag" among the embedded files.</summary>
internal sealed unsafe partial class ShaderProgram
{
    private readonly uint handle = Gl.CreateProgram();
    private readonly int[] locations;

    /// <summary>How many programs have been made in this run.</summary>
    public static int Linked { get; private set; }

    public ShaderProgram(string vertexShader, string fragmentShader, params IEnumerable<string> defines)
    {
        Linked++;
        string preamble = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        uint vertex = Attach(ShaderType.VertexShader, $"{vertexShader}.vert", preamble);
        uint fragment = Attach(ShaderType.FragmentShader, $"{fragmentShader}.frag", preamble);

        // Detached, the shaders give back a megabyte of the compiler's memory.
        Gl.LinkProgram(handle);
        Gl.DetachShader(handle, vertex);
        Gl.DetachShader(handle, fragment);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DesktopException(
                $"The driver refused the shader {fragmentShader}: {Gl.GetProgramInfoLog(handle)}");
        }

        locations = [.. Enum.GetNames<Uniform>().Select(name => Gl.GetUniformLocation(handle, $"u{name}"))];
        Use();
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
        {
            Gl.Uniform1(Gl.GetUniformLocation(handle, $"t{slot}"), (int)slot);
        }

        if (Gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue)
        {
            Gl.UniformBlockBinding(handle, block, FrameBlock.Binding);
        }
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

    private uint Attach(ShaderType stage, string file, string preamble)
    {
        uint shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, preamble + Source(file));
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DesktopException($"The driver refused the shader {file}: {Gl.GetShaderInfoLog(shader)}");
        }

        Gl.AttachShader(handle, shader);
        Gl.DeleteShader(shader);
        return shader;
    }
}
