namespace Korvanel.Desktop;

/// <summary>File handling that survives a kill at any moment, and other copies of the game.</summary>
internal static class SafeFile
{
    private const int LockAttempts = 200;

    public static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The file's bytes, or null if there is no such file. One that is there but out of reach is an error.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Leaves either the old file or the new one, never a part of one. The caller holds the file's lock.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Waits up to two seconds for the sole right to change a file.</summary>
    public static IDisposable Lock(string path)
    {
        for (var attempt = 0; attempt < LockAttempts; attempt++)
        {
            if (TryLock(path) is { } held)
            {
                return held;
            }

            Thread.Sleep(10);
        }

        throw new IOException($"Another program keeps '{path}' locked.");
    }

    /// <summary>Null if someone else holds the lock. The system frees it when its holder dies.</summary>
    public static IDisposable? TryLock(string path)
    {
        var lockFile = Path.ChangeExtension(path, "lock");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return null;
        }
    }
}
