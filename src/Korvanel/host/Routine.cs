namespace Korvanel.Host;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal IEnumerator<Wait>? Nested { get; private init; }
    internal Task? Work { get; private init; }

    /// <summary>Runs another routine to its end first.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new() { Nested = nested };

    /// <summary>Goes on in the first frame after work on another thread has ended.</summary>
    public static Wait For(Task work) => new() { Work = work };
}

/// <summary>A running iterator, with the iterators that it is waiting for stacked above it.</summary>
internal sealed class Routine(Component owner, IEnumerator<Wait> steps)
{
    private readonly Stack<IEnumerator<Wait>> stack = new([steps]);
    private Task? awaited;

    public bool HasEnded => stack.Count == 0 || !owner.IsLive;

    public void Resume()
    {
        if (awaited is { IsCompleted: false })
        {
            return;
        }

        while (!HasEnded)
        {
            var innermost = stack.Peek();
            if (!innermost.MoveNext())
            {
                stack.Pop();
            }
            else if (innermost.Current.Nested is { } nested)
            {
                stack.Push(nested);
            }
            else
            {
                awaited = innermost.Current.Work;
                return;
            }
        }
    }
}
