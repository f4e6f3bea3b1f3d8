/*
 * Decodes a packaged WAV file with SDL into unmanaged memory, which voices queue without copying
 * and which must therefore outlive them.
 */
using SDL;
using static Korvanel.Desktop.Sdl;
using static SDL.SDL3;

namespace Korvanel.Desktop;

/// <summary>The samples of a packaged WAV file, in memory that never moves.</summary>
internal sealed unsafe class Wave : IDisposable
{
    public Wave(string name)
    {
        // SDL reads the resource in place through this pointer, so the stream stays open until
        // loading is done.
        using var file = (UnmanagedMemoryStream)Packaged.Open($"{name}.wav");
        var source = Check(SDL_IOFromConstMem((nint)file.PositionPointer, (nuint)file.Length), "read a sound");

        SDL_AudioSpec format;
        byte* samples;
        uint length;
        // The true makes SDL close the source, even on failure.
        Check(SDL_LoadWAV_IO(source, true, &format, &samples, &length), "read a sound");
        Format = format;
        Samples = (nint)samples;
        Length = (int)length;
    }

    public SDL_AudioSpec Format { get; }
    public nint Samples { get; }

    /// <summary>In bytes.</summary>
    public int Length { get; }

    public void Dispose() => SDL_free(Samples);
}
