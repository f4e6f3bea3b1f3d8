using Korvanel.Host;
using Korvanel.Shell;

namespace Korvanel.Board;

/// <summary>
/// The game controller, in one file for each concern. This one holds the board and the start-up.
/// Public fields that start out as <c>null!</c> or as empty slots are filled in by the screen.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The board's side, from the first game on.</summary>
    private static int maxNumber;

    /// <summary>The hidden cells that do not hold their solution yet. The generator finds its target here.</summary>
    private static int hideNumber;

    public TutorialManager tutorialManager = null!;
    public SoundManager soundManager = null!;
    public Element myGame = null!;

    /// <summary>Its size is the size that the layout was designed for.</summary>
    public Image panel = null!;
    public Pixel[] pixelSudoku3x3 = new Pixel[Grid.CellCount];
    public Hint hint = null!;

    protected internal override void OnCreate()
    {
        countTime = false;
        hint.Disable();

        if (Settings.IsNewPlayer)
        {
            Settings.Store(Stored.Sound, 1);
            Settings.Store(Stored.Music, 1);
            StoreStyle(standard: true);
            Settings.Store(Stored.NewToClassic, 1);
            gameStyleIsStandard = true;
            tutorialManager.Initialize();
        }
        else
        {
            gameStyleIsStandard = Settings.ReadInt(Stored.GameStyleIsStandard, 1) == 1;
            chooseGameStyle.Show();
        }

        SetHighScoreImage();
        SetHighScoreTextFormat(0);

        if (!Settings.MusicIsOn)
        {
            soundManager.StopBackgroundMusic();
        }

        canExitGame = false;
        backPressedTime = 0;
    }

    /// <summary>Fits the layout to the shape of the screen.</summary>
    protected internal override void OnStart()
    {
        var screen = Stage.View.Screen.Size;
        var screenRatio = screen.X / screen.Y;
        var designRatio = panel.Size.X / panel.Size.Y;
        var stretch = designRatio / screenRatio;

        Stage.View.HalfHeight = panel.Size.Y * 0.5f * (screenRatio >= designRatio ? 1 : stretch);
        myGame.Scale = new Vector2(stretch >= 1.1f ? 1.06f : 1, stretch);
    }

    private static void Click() => SoundManager.PlaySound("click");
}
