using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Karvelo.Playtest;

/// <summary>An X server of one's own that draws into memory.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>
    /// Should its owner be killed, the server ends by itself so long after its last window has closed.
    /// </summary>
    private const int IdleSeconds = 300;

    private static VirtualDisplay? forThisProcess;

    private readonly Process server;

    public VirtualDisplay(int width = 2560, int height = 1440)
    {
        string arguments = $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -terminate {IdleSeconds}";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        // It names its display once it is ready.
        Name = server.StandardOutput.ReadLine() is { } number
            ? $":{number}"
            : throw new InvalidOperationException($"Xvfb did not start: {server.StandardError.ReadToEnd()}");
    }

    /// <summary>What the variable DISPLAY is to hold.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display for as long as it runs, on a Linux machine that has none.</summary>
    public static void StartIfThereIsNone()
    {
        bool hasOne = !OperatingSystem.IsLinux()
            || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (hasOne || forThisProcess is { server.HasExited: false })
        {
            return;
        }

        VirtualDisplay display = forThisProcess = new VirtualDisplay();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Dispose();

        // Native libraries don't see what .NET sets.
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
    }

    /// <summary>Asks the server to end, so that it takes its socket away with it.</summary>
    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Terminate();
            server.WaitForExit();
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}

/// <summary>Signals that <see cref="Process"/> cannot send.</summary>
public static class ProcessSignals
{
    private const int TerminateSignal = 15;

    /// <summary>Sends SIGTERM, which lets the process put its affairs in order.</summary>
    public static void Terminate(this Process process) => _ = Send(process.Id, TerminateSignal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int processId, int signal);
}
