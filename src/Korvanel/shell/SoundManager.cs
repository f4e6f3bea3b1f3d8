/*
 * Loads the effects once, plays them by key and runs the background music according to the stored
 * switches. The clips and the effect player are static, so other components can call PlaySound
 * without holding an instance, but OnStart has to fill them first. The music is tracked by
 * musicPlaying, which the play, pause and stop methods keep in step with the player. The two
 * switch methods store the new setting, act on it and then change the picture.
 */
using Korvanel.Host;

namespace Korvanel.Shell;

/// <summary>The sound effects, the music and their two switches.</summary>
public sealed class SoundManager : Component
{
    private static SoundClip clickSound = null!;
    private static SoundClip getPointSound = null!;
    private static SoundClip wrongSound = null!;
    private static SoundClip winSound = null!;
    private static SoundClip loseSound = null!;
    private static EffectPlayer audioSrc = null!;

    public IMusicPlayer backgroundAudioSrc = null!;

    /// <summary>The sound switch's pictures: 0 off, 1 on.</summary>
    public Picture[] soundImage = null!;
    public Image soundSetting = null!;

    /// <summary>The music switch's pictures: 0 off, 1 on.</summary>
    public Picture[] musicImage = null!;
    public Image musicSetting = null!;

    /// <summary>
    /// Keeps PlayBackgroundMusic from starting music that already runs.
    /// </summary>
    private bool musicPlaying;

    protected internal override void OnStart()
    {
        clickSound = Services.Audio.Load("click");
        getPointSound = Services.Audio.Load("point");
        wrongSound = Services.Audio.Load("wrong");
        winSound = Services.Audio.Load("win");
        loseSound = Services.Audio.Load("lose");
        audioSrc = Element.Find<EffectPlayer>() ?? throw new InvalidOperationException("The sound element has no effect player.");

        // The music starts with the screen, and the game controller has stopped it by now if it is switched off.
        musicPlaying = Settings.MusicIsOn;
        SetSoundImage();
        SetMusicImage();
    }

    /// <summary>Plays the effect of a key, if effects are on. An unknown key plays nothing.</summary>
    public static void PlaySound(string clip)
    {
        // Keys are case-sensitive: "Win" plays, "win" does not. Before OnStart the clip fields are
        // null, so a known key plays nothing either.
        var sound = clip switch
        {
            "click" => clickSound,
            "GetPoint" => getPointSound,
            "wrong" => wrongSound,
            "Win" => winSound,
            "Lose" => loseSound,
            _ => null,
        };

        // A static method has no Settings of its own, so it reaches them through the effect
        // player's stage.
        if (sound is not null && audioSrc.Stage.Services.Settings.SoundIsOn)
        {
            audioSrc.Play(sound);
        }
    }

    public void PlayBackgroundMusic()
    {
        if (Settings.MusicIsOn && !musicPlaying)
        {
            backgroundAudioSrc.Play();
            musicPlaying = true;
        }
    }

    public void PauseBackgroundMusic()
    {
        backgroundAudioSrc.Pause();
        // Cleared here so that the next PlayBackgroundMusic is not taken for a repeat and ignored.
        musicPlaying = false;
    }

    public void StopBackgroundMusic()
    {
        backgroundAudioSrc.Stop();
        musicPlaying = false;
    }

    public void MuteUnmuteSound()
    {
        // Stored before the click, which obeys the new value: switching on is heard, switching off
        // is silent.
        Settings.Store(Stored.Sound, Settings.SoundIsOn ? 0 : 1);
        PlaySound("click");
        SetSoundImage();
    }

    public void MuteUnmuteMusic()
    {
        if (Settings.ReadInt(Stored.Music, 1) == 1)
        {
            Settings.Store(Stored.Music, 0);
            PauseBackgroundMusic();
        }
        else
        {
            // Must come before the call below, which does nothing while MusicIsOn is false.
            Settings.Store(Stored.Music, 1);
            PlayBackgroundMusic();
        }

        PlaySound("click");
        SetMusicImage();
    }

    public void SetSoundImage() => soundSetting.Picture = soundImage[Settings.SoundIsOn ? 1 : 0];

    public void SetMusicImage() => musicSetting.Picture = musicImage[Settings.MusicIsOn ? 1 : 0];
}
