using Korvanel.Host;
using Korvanel.Shell;

namespace Korvanel.Board;

// The back key: one press warns, and a second soon after quits.
public sealed partial class GameManager
{
    private const float ExitWindow = 2;

    public Element canvas = null!;
    public Func<Toast> toastTemplate = null!;

    private bool canExitGame;

    /// <summary>Seconds since the launch or the last warning.</summary>
    private float backPressedTime;

    protected internal override void OnFrame()
    {
        backPressedTime += Stage.FrameSeconds;
        if (backPressedTime < ExitWindow)
        {
            if (Stage.BackPressed && canExitGame)
            {
                Stage.Quit();
            }

            return;
        }

        backPressedTime = ExitWindow;
        canExitGame = false;
        if (Stage.BackPressed)
        {
            toastTemplate().ShowToast(canvas, "Press back again to exit", 1.0f, 320, 40);
            canExitGame = true;
            backPressedTime = 0;
        }
    }
}
