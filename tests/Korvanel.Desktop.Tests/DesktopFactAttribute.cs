namespace Korvanel.Desktop.Tests;

/// <summary>A test that needs a virtual desktop. Where a program for that is missing it is skipped, except in CI, where it fails.</summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = VirtualDesktop.Programs.Where(program => !folders.Any(folder => File.Exists(Path.Combine(folder, program)))).ToArray();
        if (missing.Length > 0 && Environment.GetEnvironmentVariable("CI") != "true")
        {
            Skip = $"Needs {string.Join(", ", missing)}, which this machine lacks.";
        }
    }
}
