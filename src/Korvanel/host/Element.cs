namespace Korvanel.Host;

/// <summary>A node of the screen's tree. Later children lie above earlier ones, and none is clipped by its parent.</summary>
public class Element
{
    private readonly List<Element> children = [];
    private readonly List<Component> components = [];

    public string Name { get; init; } = "";
    public Element? Parent { get; private set; }
    public IReadOnlyList<Element> Children => children;

    /// <summary>Where the element's centre lies, measured from its parent's centre.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }
    public Vector2 Size { get; set => Change(ref field, value); }
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;
    public float Opacity { get; set => Change(ref field, value); } = 1;

    public bool Shown
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.AskForRedraw();
            }
        }
    } = true;

    /// <summary>Drawn above its parent's neighbours as well as above its parent.</summary>
    public bool Raised { get; init; }

    public Action? OnTap { get; set; }

    /// <summary>Keeps taps from whatever lies beneath, although it has no handler.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>When false, taps pass through the element and everything in it.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>Drawn over the element while it is held down.</summary>
    public Picture? PressedPicture { get; set; }

    /// <summary>Shown, and inside nothing that is hidden.</summary>
    public bool IsVisible => Shown && (Parent?.IsVisible ?? true);

    /// <summary>The element's rectangle in its own units, around the origin.</summary>
    public Rect Box => new(Vector2.Zero, Size);

    internal Matrix3x2 LocalPlacement => new(Scale.X, 0, 0, Scale.Y, Position.X, Position.Y);
    internal Stage? Stage { get; set; }
    internal bool IsPressed { get; set => Change(ref field, value); }

    private Matrix3x2 Placement => LocalPlacement * (Parent?.Placement ?? Matrix3x2.Identity);

    /// <summary>The element's rectangle in another element's units.</summary>
    public Rect BoundsIn(Element other)
    {
        Matrix3x2.Invert(other.Placement, out var toOther);
        return Box.Through(Placement * toOther);
    }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Makes <paramref name="child"/> the topmost child. It keeps its own position and scale.</summary>
    public void Add(Element child)
    {
        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        AskForRedraw();

        if (Stage is { } stage && child.Stage is null)
        {
            var arrivals = child.Subtree().ToList();
            arrivals.ForEach(element => element.Stage = stage);
            stage.Adopt([.. arrivals.SelectMany(element => element.components)]);
        }
    }

    /// <summary>Puts a component on the element. If the element is on the stage, the component is created at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Element = this;
        components.Add(component);
        Stage?.Adopt([component]);
        return component;
    }

    public T? Find<T>() where T : Component => components.OfType<T>().FirstOrDefault();

    /// <summary>Takes the element off the stage for good, with its children, components and their routines.</summary>
    public void Destroy()
    {
        LeaveParent();
        foreach (var element in Subtree())
        {
            element.Stage = null;
        }
    }

    /// <summary>The element and everything in it, from the bottom to the top.</summary>
    public IEnumerable<Element> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    internal virtual void Paint(IPainter painter, Matrix3x2 placement, float opacity)
    {
    }

    protected void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            AskForRedraw();
        }
    }

    private void AskForRedraw()
    {
        if (Stage is not null && IsVisible)
        {
            Stage.NeedsRedraw = true;
        }
    }

    private void LeaveParent()
    {
        AskForRedraw();
        Parent?.children.Remove(this);
        Parent = null;
    }
}
