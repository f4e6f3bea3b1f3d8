namespace Korvanel.Desktop;

/// <summary>The fonts and sounds that are built into the program.</summary>
internal static class Packaged
{
    public static Stream Open(string name) =>
        typeof(Packaged).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException("No such packaged resource.", name);
}
