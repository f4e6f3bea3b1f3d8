namespace Korvanel.Host;

/// <summary>A packaged sound that is ready to play.</summary>
public sealed record SoundClip(string Name);

public interface IAudio
{
    SoundClip Load(string name);

    /// <summary>Plays a clip once, over whatever is still sounding.</summary>
    void PlayOnce(SoundClip clip);

    /// <summary>A player that repeats the clip without a gap. It is stopped at first.</summary>
    IMusicPlayer Loop(SoundClip clip);
}
