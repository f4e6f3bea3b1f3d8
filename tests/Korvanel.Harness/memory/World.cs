/*
 * Implements the services that a stage uses and records what reaches them. One object fills all
 * seven places in Services and also returns itself as the looping music player, so its properties
 * are the single shared state. Tests fill Stored and Rigged before acting, and read Heard, Music,
 * Fetches or Stored afterwards. Time never moves here: Now is fixed.
 */
using Korvanel.Host;

namespace Korvanel.Harness;

/// <summary>The outside services in memory. A world outlasts the launches in it, as a computer does.</summary>
public sealed class World : ISettings, IAudio, IMusicPlayer, IClock, IRandomNumbers, IWeb, IBrowser, INotifications
{
    public enum MusicState
    {
        Stopped,
        Playing,
        Paused,
    }

    public Dictionary<string, double> Stored { get; } = [];
    public List<string> Heard { get; } = [];
    public MusicState Music { get; private set; }
    public DateTimeOffset Now => new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The state of a linear congruential generator.</summary>
    public long RandomState { get; set; } = 1;

    /// <summary>Integers that are handed out before the generator's.</summary>
    public Queue<int> Rigged { get; } = [];
    public int Draws { get; private set; }

    /// <summary>
    /// Each fetch stays unfinished until a test sets a result on its Answer, which lets a test act
    /// while the request is pending.
    /// </summary>
    public List<(string Address, TaskCompletionSource<string?> Answer)> Fetches { get; } = [];
    public List<string> Opened { get; } = [];
    public IReadOnlyList<Notification> Pending { get; set; } = [];

    public Services Services => new(this, this, this, this, this, this, this);

    /// <summary>The world of a player who has been through both intros, with any other settings given.</summary>
    public static World Returning(params (string Key, double Value)[] settings)
    {
        // These defaults go in first, so a setting passed with the same key replaces its default.
        var world = new World { Stored = { ["NewPlayer"] = 0, ["NewToClassic"] = 0, ["Sound"] = 1, ["Music"] = 1, ["GameStyleIsStandard"] = 1 } };
        Array.ForEach(settings, setting => world.Stored[setting.Key] = setting.Value);
        return world;
    }

    /// <summary>
    /// Numbers are all kept as doubles, and the cast drops any fraction toward zero: 2.9 is read as
    /// 2.
    /// </summary>
    int ISettings.ReadInt(string key, int ifAbsent) => (int)Stored.GetValueOrDefault(key, ifAbsent);

    float ISettings.ReadFloat(string key, float ifAbsent) => (float)Stored.GetValueOrDefault(key, ifAbsent);

    void ISettings.Store(string key, int value) => Stored[key] = value;

    void ISettings.Store(string key, float value) => Stored[key] = value;

    SoundClip IAudio.Load(string name) => new(name);

    void IAudio.PlayOnce(SoundClip clip) => Heard.Add(clip.Name);

    IMusicPlayer IAudio.Loop(SoundClip clip) => this;

    void IMusicPlayer.Play() => Music = MusicState.Playing;

    void IMusicPlayer.Pause() => Music = MusicState.Paused;

    void IMusicPlayer.Stop() => Music = MusicState.Stopped;

    int IRandomNumbers.Draw(int low, int high)
    {
        Draws++;
        // The generator advances even when a rigged number is used, so rigging does not shift
        // later draws. From state 1 the next state is 1103527590; shifted right by 8 it is
        // 4310654, and a draw from 0 to 9 gives 5.
        RandomState = (RandomState * 1103515245 + 12345) % (1L << 31);
        var drawn = Rigged.TryDequeue(out var rigged) ? rigged : low + (int)((RandomState >> 8) % (high - low));
        // The upper bound is exclusive, and a rigged number outside the range throws instead of
        // reaching the game.
        return drawn >= low && drawn < high ? drawn : throw new InvalidOperationException($"{drawn} cannot be drawn from {low} to {high}.");
    }

    Task<string?> IWeb.Fetch(string address)
    {
        Fetches.Add((address, new TaskCompletionSource<string?>()));
        return Fetches[^1].Answer.Task;
    }

    void IBrowser.Open(string address) => Opened.Add(address);

    void INotifications.ReplaceAll(IReadOnlyList<Notification> notifications) => Pending = notifications;
}
