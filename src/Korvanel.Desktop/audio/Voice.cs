using SDL;
using static Korvanel.Desktop.Sdl;
using static SDL.SDL3;

namespace Korvanel.Desktop;

/// <summary>One of the streams that the audio device mixes. It plays one wave, and is heard only while it is connected.</summary>
internal sealed unsafe class Voice : IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly SDL_AudioStream* stream;

    public Voice(SDL_AudioDeviceID device, Wave wave)
    {
        var format = wave.Format;
        stream = Check(SDL_CreateAudioStream(&format, &format), "create an audio stream");
        this.device = device;
        Wave = wave;
    }

    public Wave Wave { get; }

    public int QueuedBytes => SDL_GetAudioStreamQueued(stream);

    // None of these is checked: they fail only when the device has gone, and then silence is all that can be done.

    public void Connect() => SDL_BindAudioStream(device, stream);

    public void Disconnect() => SDL_UnbindAudioStream(stream);

    public void QueueWave() => SDL_PutAudioStreamDataNoCopy(stream, Wave.Samples, Wave.Length, null, 0);

    /// <summary>Says that nothing follows what is queued, so that its last samples are not held back for resampling.</summary>
    public void Finish() => SDL_FlushAudioStream(stream);

    public void Clear() => SDL_ClearAudioStream(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
