namespace Korvanel.Host;

/// <summary>Behaviour that sits on an element. It gets its steps whether the element is shown or hidden.</summary>
public abstract class Component
{
    public Element Element { get; internal set; } = null!;

    /// <summary>On the stage, and not destroyed.</summary>
    public bool IsLive => Element.Stage is not null;

    public Stage Stage => Element.Stage ?? throw new InvalidOperationException($"{GetType().Name} is not on the stage.");

    internal bool HasStarted { get; set; }

    protected Services Services => Stage.Services;
    protected ISettings Settings => Services.Settings;

    /// <summary>Runs on arrival. Components that arrive together are all created before any of them starts.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Runs once for every <see cref="Stage.FixedStep"/> seconds that pass.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnPauseChanged()
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Hands an iterator to the stage, which resumes it until it ends or this component is destroyed.</summary>
    protected void Run(IEnumerator<Wait> steps) => Stage.Run(new Routine(this, steps));

    protected void DestroyElementAfter(float seconds)
    {
        Run(Countdown());

        IEnumerator<Wait> Countdown()
        {
            while ((seconds -= Stage.FrameSeconds) > 0)
            {
                yield return Wait.NextFrame;
            }

            Element.Destroy();
        }
    }
}
