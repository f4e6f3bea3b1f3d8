namespace Korvanel.Desktop;

internal static class WebAddress
{
    /// <summary>The address, if it is an http or https one. Any other could open a file or start a program, and is refused.</summary>
    public static Uri? Accept(string address, Warnings warnings)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            return uri;
        }

        warnings.Say($"refusing \"{address}\": only http and https addresses are opened.");
        return null;
    }
}
