/*
 * Flips boolean parameters on two animation controllers, which start and stop what they animate.
 * Either controller may be null, and then nothing is switched. The colour panel's parameter and
 * the tap catcher get one value in one assignment, so the two cannot drift apart.
 */
using Korvanel.Host;

namespace Korvanel.Shell;

/// <summary>Switches the colour panel's and the tutorial board's animations.</summary>
public sealed class AnimatorManager : Component
{
    public const string OpenParameter = "open";
    public const string StartParameter = "start";

    public AnimationController? colorPanelAnimation;

    /// <summary>Catches the taps around the colour panel, exactly while that is open.</summary>
    public Element closecolorPanelImage = null!;
    public AnimationController? tutorialBoardAnimation;

    public void OpenColorPanel()
    {
        SoundManager.PlaySound("click");
        if (colorPanelAnimation is { } animation)
        {
            closecolorPanelImage.TakesTaps = animation[OpenParameter] = !animation[OpenParameter];
        }
    }

    public void CloseColorPanel()
    {
        if (colorPanelAnimation is { } animation)
        {
            closecolorPanelImage.TakesTaps = animation[OpenParameter] = false;
        }
    }

    /// <summary>
    /// A toggle, so calls must pair up: TutorialManager calls it once to start the animation and
    /// once to end it.
    /// </summary>
    public void StartOrEndTutorialBoard()
    {
        if (tutorialBoardAnimation is { } animation)
        {
            animation[StartParameter] = !animation[StartParameter];
        }
    }
}
