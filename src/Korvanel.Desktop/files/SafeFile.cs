namespace Korvanel.Desktop;

/// <summary>File handling that survives a kill at any moment, and other copies of the game.</summary>
internal static class SafeFile
{
    private const int LockAttempts = 200;
    private const int MostLinks = 40;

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

    /// <summary>Where a path really leads, whether or not anything is there yet.</summary>
    public static string FollowLinks(string path, int linksLeft = MostLinks)
    {
        if (linksLeft < 0)
        {
            throw new IOException($"Too many links lead to '{path}'.");
        }

        if (Path.GetDirectoryName(path) is not { } parent)
        {
            return path;
        }

        // A name at a time, because File.ResolveLinkTarget goes astray at a ".." that leaves a linked folder.
        var folder = FollowLinks(parent, linksLeft);
        var entry = new FileInfo(Path.Combine(folder, Path.GetFileName(path)));
        return entry.LinkTarget is { } target ? FollowLinks(Path.Combine(folder, target), linksLeft - 1) : entry.FullName;
    }

    /// <summary>Leaves either the old file or the new one, never a part of one. The caller holds the file's lock.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";

        // Written through, because Flush(flushToDisk: true) returns normally even when the disk fails.
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write, options: FileOptions.WriteThrough))
        {
            RandomAccess.Write(file, content, fileOffset: 0);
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
