using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Karvelo.Desktop.Tests;

/// <summary>The program that players start, in a process, a data folder and on a display of its own.</summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>The user that a player is: one whom the files' permissions bind, unlike the system's own.</summary>
    private const string OrdinaryUser = "65534";

    private readonly VirtualDisplay display = new(Display.DefaultWidth, Display.DefaultHeight);
    private readonly DirectoryInfo folder;
    private readonly bool ownsFolder;
    private readonly Process process;
    private readonly Task<string> errors;

    public RealProgram(params (string Name, string Value)[] variables) : this(null, asPlayer: false, variables)
    {
    }

    /// <param name="dataFolder">
    /// A folder that outlives the program, to start it again on; null for one of its own.
    /// </param>
    /// <param name="asPlayer">Whether it runs as a user whom the files' permissions bind, as a player is.</param>
    public RealProgram(DirectoryInfo? dataFolder, bool asPlayer, params (string Name, string Value)[] variables)
    {
        (folder, ownsFolder) = dataFolder is null
            ? (Directory.CreateTempSubdirectory("karvelo-"), true)
            : (dataFolder, false);
        string program = Path.Combine(AppContext.BaseDirectory, "Karvelo.dll");
        ProcessStartInfo start = asPlayer && IsSystemUser
            ? Command(
                "setpriv", $"--reuid={OrdinaryUser}", $"--regid={OrdinaryUser}", "--clear-groups", "dotnet", program)
            : Command("dotnet", program);
        start.Environment["HOME"] = Path.GetTempPath();
        start.Environment["KARVELO_DATA"] = folder.FullName;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["XDG_RUNTIME_DIR"] = "";
        Array.ForEach(variables, variable => start.Environment[variable.Name] = variable.Value);

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Whether this process may write where the permissions say no, as the system's own user may.</summary>
    public static bool IsSystemUser => Environment.UserName == "root";

    public string SavePath => Path.Combine(folder.FullName, $"data\\{Save.FileName}");

    /// <summary>The save file's bytes, as text in which its keys and values can be found.</summary>
    public string SaveFile => File.ReadAllText(SavePath);

    /// <summary>Presses and releases at once, well within one frame.</summary>
    public void Click(Vector2 point) =>
        Run("xdotool", $"mousemove {(int)point.X} {Display.DefaultHeight - (int)point.Y} click --delay 0 1");

    public void Press(string key) => Run("xdotool", $"key --delay 0 {key}");

    public void Type(string text) => Run("xdotool", $"type --delay 0 {text}");

    /// <summary>Watches one pixel of the display until its colour is as wanted.</summary>
    public void WaitFor(Vector2 point, Predicate<Color> wanted)
    {
        var waited = Stopwatch.StartNew();
        while (!wanted(ColorAt(point)))
        {
            Assert.False(process.HasExited, process.HasExited ? errors.Result : null);
            Assert.True(waited.Elapsed < Patience, $"The picture stays {ColorAt(point)} at {point}.");
            Thread.Sleep(100);
        }
    }

    /// <summary>Whether any pixel of a part of the display has a colour of that kind.</summary>
    public bool AnyIn(Rect region, Predicate<Color> wanted)
    {
        byte[] dump = Run("xwd", "-root -silent");
        for (int y = (int)region.Y; y < (int)region.Max.Y; y++)
        {
            for (int x = (int)region.X; x < (int)region.Max.X; x++)
            {
                if (wanted(ColorIn(dump, new Vector2(x, y))))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Watches the display until something holds.</summary>
    public void WaitUntil(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!holds())
        {
            Assert.False(process.HasExited, process.HasExited ? errors.Result : null);
            Assert.True(waited.Elapsed < Patience, $"Still not so: {what}");
            Thread.Sleep(100);
        }
    }

    public void Terminate() => process.Terminate();

    /// <summary>Clicks the close button of the game's window.</summary>
    public void CloseWindow()
    {
        string found = Encoding.ASCII.GetString(Run("xdotool", "search --name ^Karvelo$"));
        CloseButton.Press(display.Name, nuint.Parse(found.Split('\n')[0], CultureInfo.InvariantCulture));
    }

    /// <summary>Ends it at once, as a crash or a pulled plug would: it has no time to put anything in order.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience));
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        display.Dispose();
        if (ownsFolder)
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A window dump ends with its rows of four-byte pixels, from the top down.</summary>
    private Color ColorAt(Vector2 point) => ColorIn(Run("xwd", "-root -silent"), point);

    private static Color ColorIn(byte[] dump, Vector2 point)
    {
        int fromEnd = 4 * (((int)point.Y + 1) * Display.DefaultWidth - (int)point.X);
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(dump.Length - fromEnd)) & 0xFFFFFF);
    }

    private ProcessStartInfo Command(string program, params string[] arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display.Name },
    };

    private byte[] Run(string program, string arguments)
    {
        using Process tool = Process.Start(Command(program, arguments.Split(' ')))!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();

        Assert.True(tool.ExitCode == 0, tool.StandardError.ReadToEnd());
        return output.ToArray();
    }
}
