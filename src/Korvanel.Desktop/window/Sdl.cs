using SDL;

namespace Korvanel.Desktop;

internal sealed class SdlException(string message) : Exception(message);

/// <summary>Turns SDL's failures into exceptions that say what was being attempted.</summary>
internal static unsafe class Sdl
{
    public static void Check(bool succeeded, string attempt)
    {
        if (!succeeded)
        {
            throw new SdlException($"cannot {attempt} ({SDL3.SDL_GetError()}).");
        }
    }

    public static T* Check<T>(T* result, string attempt) where T : unmanaged
    {
        Check(result is not null, attempt);
        return result;
    }
}
