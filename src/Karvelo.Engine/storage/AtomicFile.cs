namespace Karvelo.Engine;

/// <summary>Replaces a file in one step, so that a kill or a full disk leaves the old contents whole.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Writes beside the file and then renames. Makes the folder when it is missing. A draft that could not be
    /// finished is taken away again, so that it doesn't hold on to the last room on a full disk.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        string temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Whether an exception is the file system saying no, as opposed to a fault in the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void TryDelete(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // A draft that cannot be removed is left for the next write to replace.
        }
    }
}
