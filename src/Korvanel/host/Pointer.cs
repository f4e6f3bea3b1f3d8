namespace Korvanel.Host;

/// <summary>Makes taps of presses and releases on the same control. Points are in the window's pixels.</summary>
public sealed class Pointer(Stage stage)
{
    private Element? held;

    /// <summary>The control or the blocker that a tap at this point would reach.</summary>
    public Element? TargetAt(Vector2 pixel) => stage.View.Screen.Contains(pixel) ? Topmost(stage.Root, stage.View.ToStage(pixel)) : null;

    public void Press(Vector2 pixel)
    {
        held?.IsPressed = false;
        held = TargetAt(pixel);
        held?.IsPressed = true;
    }

    public void Drag(Vector2 pixel) => held?.IsPressed = TargetAt(pixel) == held;

    public void Release(Vector2 pixel)
    {
        var control = held;
        held?.IsPressed = false;
        held = null;

        if (control?.OnTap is { } onTap && TargetAt(pixel) == control)
        {
            onTap();

            // Whatever follows the game's state must have caught up before the next tap or picture.
            stage.Advance(0);
        }
    }

    private static Element? Topmost(Element element, Vector2 pointInParent)
    {
        if (!element.Shown || !element.TakesTaps)
        {
            return null;
        }

        var point = (pointInParent - element.Position) / element.Scale;
        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(element.Children[i], point) is { } target)
            {
                return target;
            }
        }

        return (element.OnTap is not null || element.BlocksTaps) && element.Box.Contains(point) ? element : null;
    }
}
