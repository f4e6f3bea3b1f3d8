using Korvanel.Host;
using SDL;
using static Korvanel.Desktop.Sdl;
using static SDL.SDL3;

namespace Korvanel.Desktop;

/// <summary>The default audio device. If there is none, everything here is silent.</summary>
internal sealed unsafe class Speakers : IAudio, IDisposable
{
    private readonly Dictionary<SoundClip, Wave> waves = [];
    private readonly List<Voice> effects = [];
    private readonly List<MusicLoop> loops = [];
    private readonly SDL_AudioDeviceID? device;

    public Speakers(Warnings warnings)
    {
        try
        {
            Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO), "start audio");
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = 44100 };
            var opened = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
            Check(opened != 0, "open the audio device");
            device = opened;

            // The screen starts the music and may stop it again while it loads; none of that must be heard.
            KeepUp(silent: true);
        }
        catch (SdlException failure)
        {
            warnings.Say($"{failure.Message} Playing without sound.");
        }
    }

    public SoundClip Load(string name)
    {
        var clip = new SoundClip(name);
        if (device is not null && !waves.ContainsKey(clip))
        {
            waves[clip] = new Wave(name);
        }

        return clip;
    }

    public void PlayOnce(SoundClip clip)
    {
        if (device is not { } open)
        {
            return;
        }

        var voice = effects.Find(effect => effect.Wave == waves[clip] && effect.QueuedBytes == 0);
        if (voice is null)
        {
            voice = new Voice(open, waves[clip]);
            voice.Connect();
            effects.Add(voice);
        }

        voice.QueueWave();
        voice.Finish();
    }

    public IMusicPlayer Loop(SoundClip clip)
    {
        loops.Add(new MusicLoop(device is { } open ? new Voice(open, waves[clip]) : null));
        return loops[^1];
    }

    /// <summary>Called in every frame: feeds the music, and holds all sound while <paramref name="silent"/>.</summary>
    public void KeepUp(bool silent)
    {
        if (device is { } open)
        {
            loops.ForEach(static loop => loop.KeepUp());
            _ = silent ? SDL_PauseAudioDevice(open) : SDL_ResumeAudioDevice(open);
        }
    }

    public void Dispose()
    {
        // The waves go last, because the voices play straight from their memory.
        foreach (var part in effects.Concat<IDisposable>(loops).Concat(waves.Values))
        {
            part.Dispose();
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
