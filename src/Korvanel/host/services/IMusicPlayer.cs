namespace Korvanel.Host;

public interface IMusicPlayer
{
    void Play();

    /// <summary>The next <see cref="Play"/> goes on from here.</summary>
    void Pause();

    /// <summary>The next <see cref="Play"/> begins the track again.</summary>
    void Stop();
}
