/*
 * Hands an address that WebAddress accepts to SDL, which opens it outside the game; a refusal or
 * an SDL failure becomes a warning, not an exception.
 */
using Korvanel.Host;
using SDL;

namespace Korvanel.Desktop;

public sealed class Browser(Warnings warnings) : IBrowser
{
    public void Open(string address)
    {
        try
        {
            if (WebAddress.Accept(address, warnings) is { } uri)
            {
                Sdl.Check(SDL3.SDL_OpenURL(uri.AbsoluteUri), $"open {uri.AbsoluteUri} in a browser");
            }
        }
        catch (SdlException failure)
        {
            warnings.Say(failure.Message);
        }
    }
}
