namespace Korvanel.Host;

/// <summary>A movement of <paramref name="Length"/> seconds; <paramref name="Pose"/> arranges elements for a progress from 0 to 1.</summary>
public sealed record Clip(float Length, Action<float> Pose, bool Loops = false);

/// <summary>
/// Plays a clip from its start whenever its element comes into view. With a parameter it plays only while that
/// is true; when it turns false, a loop goes back to its start at once and any other clip runs backwards.
/// </summary>
public sealed class AnimationController(Clip clip, string? parameter = null) : Component
{
    private readonly Dictionary<string, bool> parameters = [];
    private float time;

    public Clip Clip => clip;

    public bool this[string name]
    {
        get => parameters.GetValueOrDefault(name);
        set => parameters[name] = value;
    }

    protected internal override void OnCreate() => clip.Pose(0);

    protected internal override void OnFrame()
    {
        var next = Element.IsVisible ? TimeAfter(Stage.FrameSeconds) : 0;
        if (next != time)
        {
            time = next;
            clip.Pose(time / clip.Length);
        }
    }

    private float TimeAfter(float seconds)
    {
        var playing = parameter is null || this[parameter];
        if (clip.Loops)
        {
            return playing ? (time + seconds) % clip.Length : 0;
        }

        return Math.Clamp(playing ? time + seconds : time - seconds, 0, clip.Length);
    }
}
