using System.Runtime.InteropServices;

namespace Korvanel.Desktop.Tests;

/// <summary>What the game sends to its audio device, written to a file by SDL as 32-bit floats.</summary>
internal sealed class Recording
{
    private const int BytesPerSecond = 44100 * 2 * sizeof(float);

    private readonly string path;

    public Recording(VirtualDesktop desktop)
    {
        desktop.Environment["SDL_AUDIO_DRIVER"] = "disk";
        desktop.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = path = desktop.Home["audio.raw"];
    }

    private int Length => (int)new FileInfo(path).Length;

    /// <summary>The loudest sample from the start of an action until some seconds of sound after it.</summary>
    public float Peak(Action? action = null, float seconds = 0.5f)
    {
        var start = Length;
        action?.Invoke();
        var end = Length + (int)(seconds * BytesPerSecond);
        Until.True(() => Length >= end, "more sound is recorded");

        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var samples = new float[(end - start) / sizeof(float)];
        file.Position = start;
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples.Max(Math.Abs);
    }

    public void AwaitSilence() => Until.True(() => Peak() == 0, "all is silent");

    /// <summary>Music, unlike an effect, sounds through several stretches on end, and softly.</summary>
    public void AwaitMusic() => Until.True(() => Enumerable.Range(0, 3).All(_ => Peak(seconds: 0.3f) is > 0.01f and < 0.12f), "the music plays");
}
