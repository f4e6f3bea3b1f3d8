using Korvanel.Host;

namespace Korvanel.Board;

/// <summary>The points that rise from a cell that has just scored. The label removes itself when its clip ends.</summary>
public sealed class FloatingText : Component
{
    public AnimationController animation = null!;
    public Label gamePointText = null!;

    protected internal override void OnStart()
    {
        DestroyElementAfter(animation.Clip.Length);
        gamePointText = (Label)animation.Element;
    }

    public void setText(string s) => gamePointText.Text = s;
}
