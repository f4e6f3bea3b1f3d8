namespace Korvanel.Host;

/// <summary>
/// Holds the tree of elements and steps its components. Whoever owns the stage tells it of time and input
/// and draws it; it does nothing by itself.
/// </summary>
public sealed class Stage : IDisposable
{
    /// <summary>Exact in a float, so clocks that add it up do not drift.</summary>
    public const float FixedStep = 1f / 64;

    private static Stage? current;

    private readonly List<Component> components = [];
    private readonly List<Routine> routines = [];
    private readonly HashSet<Element> kept = [];
    private double unsteppedSeconds;

    public Stage(Services services, Rect screen)
    {
        Services = services;
        Root = new Element { Stage = this };
        View = new View { Screen = screen };
        Pointer = new Pointer(this);

        // Some state is class-wide, so only one stage can be open.
        current?.Dispose();
        current = this;
    }

    /// <summary>The open stage, for class-wide code that has no element to ask.</summary>
    public static Stage Current => current is { Root.Stage: not null } ? current : throw new InvalidOperationException("No stage is open.");

    public Services Services { get; }
    public View View { get; }
    public Pointer Pointer { get; }

    /// <summary>The parent of the top-level elements.</summary>
    public Element Root { get; }

    /// <summary>The duration of the frame being run.</summary>
    public float FrameSeconds { get; private set; }

    /// <summary>Whether the back key was pressed in the frame being run.</summary>
    public bool BackPressed { get; private set; }

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>Something in view has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsRedraw { get; set; }

    /// <summary>Puts a screen on the stage in place of all that is not kept, then creates and starts its components.</summary>
    public void Load(Element screen)
    {
        foreach (var old in Root.Children.Except(kept).ToList())
        {
            old.Destroy();
        }

        Root.Add(screen);
        RunFrame(0);
    }

    /// <summary>Makes an element top-level and lets it outlast its screen.</summary>
    public void Keep(Element element)
    {
        Root.Add(element);
        kept.Add(element);
    }

    public T? Find<T>() where T : Component => components.OfType<T>().FirstOrDefault(component => component.IsLive);

    /// <summary>Lets time pass: runs the fixed steps that fall due, then one frame.</summary>
    public void Advance(float seconds)
    {
        if (IsPaused)
        {
            return;
        }

        for (unsteppedSeconds += seconds; unsteppedSeconds >= FixedStep; unsteppedSeconds -= FixedStep)
        {
            Step(static component => component.OnFixedStep());
        }

        RunFrame(seconds);
    }

    /// <summary>Each press gets a frame of its own, so that two quick ones are never taken for one.</summary>
    public void PressBack()
    {
        BackPressed = true;
        Advance(0);
        BackPressed = false;
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Step(static component => component.OnPauseChanged());
        }
    }

    public void Quit()
    {
        if (!HasQuit)
        {
            HasQuit = true;
            Step(static component => component.OnQuit());
        }
    }

    public void Draw(IPainter painter)
    {
        Renderer.Draw(Root, painter, View.ToWindow);
        NeedsRedraw = false;
    }

    public void Dispose() => Root.Destroy();

    internal void Adopt(List<Component> arrivals)
    {
        components.AddRange(arrivals);
        foreach (var component in arrivals.Where(component => component.IsLive))
        {
            component.OnCreate();
        }
    }

    internal void Run(Routine routine) => routines.Add(routine);

    private void RunFrame(float seconds)
    {
        FrameSeconds = seconds;
        StartNewComponents();
        Step(static component => component.OnFrame());

        // Indexed, here and below, because a step may add to the list.
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].Resume();
        }

        routines.RemoveAll(static routine => routine.HasEnded);
        components.RemoveAll(static component => !component.IsLive);
    }

    private void StartNewComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: false, IsLive: true } component)
            {
                component.HasStarted = true;
                component.OnStart();
            }
        }
    }

    private void Step(Action<Component> step)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: true, IsLive: true } component)
            {
                step(component);
            }
        }
    }
}
