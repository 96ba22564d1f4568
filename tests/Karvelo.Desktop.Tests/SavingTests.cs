/*
 * Starts the game as a separate process on a folder that outlives it, and checks what is left of
 * the save after kills, on a read-only folder and on a full disk. Each test begins with
 * SaveProgress, which lets the game make a save and then writes a known sum of money into it.
 * Later launches get the same folder, and the file is read back from outside the game. Dispose has
 * to undo the mount and the permissions before it can delete the folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Karvelo.Desktop.Tests;

/// <summary>The player's progress outlasts whatever befalls the program, and the disk that it keeps it on.</summary>
public sealed class SavingTests : IDisposable
{
    private const int Money = 123456;
    /// <summary>
    /// Also the seed of the random waits. An even number gives both kinds of kill an equal share,
    /// four each.
    /// </summary>
    private const int Kills = 8;

    /// <summary>Room for a save, the preferences and the log, and not much more.</summary>
    private const string TinyDisk = "size=64k";

    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    /// <summary>
    /// A directory needs the execute bits to be entered; without them even reading the files inside
    /// would fail.
    /// </summary>
    private const UnixFileMode Enterable =
        UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("karvelo-");
    /// <summary>
    /// Rehearsed once, when a test first asks for a spot, and kept for the launches that follow.
    /// </summary>
    private readonly Lazy<(Vector2 LetsGo, Vector2 Exit)> spots = new(ProgramTests.Rehearse);
    /// <summary>
    /// Set only after mount has succeeded, so that Dispose does not unmount what was never mounted.
    /// </summary>
    private bool mounted;

    private string DataFolder => Path.Combine(folder.FullName, "data");

    /// <summary>
    /// On Linux a backslash is an ordinary character in a name, so the save lies directly in the
    /// folder, not inside DataFolder.
    /// </summary>
    private string SavePath => Path.Combine(folder.FullName, $"data\\{Save.FileName}");

    private string PreferencesPath => Path.Combine(DataFolder, "preferences.json");

    public void Dispose()
    {
        if (mounted)
        {
            // Comes first, since a folder cannot be deleted while a disk is mounted on it.
            Run("umount", folder.FullName);
        }

        foreach (string path in Directory.GetFileSystemEntries(folder.FullName, "*", SearchOption.AllDirectories))
        {
            // Adds the owner's right to write and keeps the other bits, because an ordinary user
            // cannot empty a directory without it.
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserWrite);
        }

        File.SetUnixFileMode(folder.FullName, File.GetUnixFileMode(folder.FullName) | UnixFileMode.UserWrite);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Killing_the_program_at_any_moment_leaves_a_save_that_loads_with_all_that_was_saved_before()
    {
        SaveProgress();
        // The fixed seed gives the same waits in each run, though the program may be at a
        // different point when they end.
        var dice = new Random(Kills);

        for (int kill = 0; kill < Kills; kill++)
        {
            using var program = new RealProgram(folder, asPlayer: false);

            // Every launch writes the save once its first scene is up, and quitting writes it again: half the
            // kills fall anywhere in the launch, the other half in the middle of quitting.
            Thread.Sleep(dice.Next(500, 4500));
            if (kill % 2 == 1)
            {
                program.Terminate();
                Thread.Sleep(dice.Next(0, 80));
            }

            program.Kill();

            // A torn save would fail to load or would have lost the sum, so this one line checks
            // both.
            Assert.Equal(Money.ToString(CultureInfo.InvariantCulture), SavedTable()["Money"]);
            using JsonDocument preferences = JsonDocument.Parse(File.ReadAllBytes(PreferencesPath));
        }
    }

    [Theory]
    [InlineData("read-only")]
    [InlineData("full")]
    public void A_read_only_or_full_data_folder_does_not_stop_play(string disk)
    {
        if (disk == "full")
        {
            Assert.True(RealProgram.IsSystemUser, "Only the system's own user can lend the game a tiny disk.");
            Run("mount", "-t", "tmpfs", "-o", TinyDisk, "tmpfs", folder.FullName);
            mounted = true;
        }

        // Runs after the mount, so the save lies on the tiny disk, and before the disk is filled
        // or locked, while writing still works.
        SaveProgress();
        byte[] saved = File.ReadAllBytes(SavePath);
        if (disk == "full")
        {
            FillTheDisk();
        }
        else
        {
            MakeReadOnly();
        }

        // The system's own user may write where the permissions say no, so a player's user tries the read-only one.
        using var program = new RealProgram(folder, asPlayer: disk == "read-only");
        (Vector2 letsGo, Vector2 exit) = spots.Value;
        program.WaitFor(letsGo, ProgramTests.IsAccent);
        program.Click(letsGo);
        // The accent colour leaving the button's spot shows that the click took effect; only then
        // is Escape pressed to bring up the exit button.
        program.WaitFor(letsGo, color => !ProgramTests.IsAccent(color));
        program.Press("Escape");
        program.WaitFor(exit, ProgramTests.IsAccent);
        program.Terminate();

        (int code, string errors) = program.WaitForExit();
        Assert.True(code == 0 && !errors.Contains("Error"), errors);
        // Nothing could be written, so the save must be the same byte for byte, and no
        // half-written temporary file may stay beside it.
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
        Assert.Empty(
            Directory.GetFiles(folder.FullName, "*" + AtomicFile.TemporarySuffix, SearchOption.AllDirectories));
    }

    /// <summary>A first launch makes the save; then the player is given money that it must keep from then on.</summary>
    private void SaveProgress()
    {
        using (var program = new RealProgram(folder, asPlayer: false))
        {
            program.WaitFor(spots.Value.LetsGo, ProgramTests.IsAccent);
            program.Terminate();
            Assert.Equal(0, program.WaitForExit().Code);
        }

        // Read only after the program has exited, because it saves again when it quits and would
        // overwrite the money.
        OrderedDictionary<string, string> table = SavedTable();
        table["Money"] = Money.ToString(CultureInfo.InvariantCulture);
        File.WriteAllBytes(SavePath, SaveFileFormat.Write(table));
    }

    private OrderedDictionary<string, string> SavedTable()
    {
        using FileStream file = File.OpenRead(SavePath);
        return SaveFileFormat.Read(file);
    }

    private void FillTheDisk()
    {
        using var filler = new FileStream(Path.Combine(folder.FullName, "filler"), FileMode.Create);
        byte[] block = new byte[4096];
        try
        {
            while (true)
            {
                // The loop has no other end than the exception thrown once a block no longer fits.
                // Flushing each time brings it out here, inside the try.
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>Nobody may write in it, though everybody may look.</summary>
    private void MakeReadOnly()
    {
        foreach (string path in Directory.GetFileSystemEntries(folder.FullName, "*", SearchOption.AllDirectories))
        {
            File.SetUnixFileMode(path, Directory.Exists(path) ? ReadOnly | Enterable : ReadOnly);
        }

        // The listing above holds only what is inside the folder, so the folder itself is locked
        // separately.
        File.SetUnixFileMode(folder.FullName, ReadOnly | Enterable);
    }

    private static void Run(string program, params string[] arguments)
    {
        using Process tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, tool.StandardError.ReadToEnd());
    }
}
