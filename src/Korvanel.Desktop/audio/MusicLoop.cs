using Korvanel.Host;

namespace Korvanel.Desktop;

/// <summary>Repeats a track. Without a voice, for want of a device, it does nothing.</summary>
internal sealed class MusicLoop(Voice? voice) : IMusicPlayer, IDisposable
{
    public void Play()
    {
        KeepUp();
        voice?.Connect();
    }

    public void Pause() => voice?.Disconnect();

    public void Stop()
    {
        Pause();
        voice?.Clear();
    }

    /// <summary>Queues the next round long before this one ends, so that there is never a gap.</summary>
    public void KeepUp()
    {
        if (voice is not null && voice.QueuedBytes < voice.Wave.Length / 2)
        {
            voice.QueueWave();
        }
    }

    public void Dispose() => voice?.Dispose();
}
