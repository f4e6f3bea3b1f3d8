using Korvanel.Board;
using Korvanel.Host;
using Korvanel.Puzzles;
using Korvanel.Shell;

namespace Korvanel.Screen;

/// <summary>The main screen's components. They exist before the panels, which bind their handlers and fill in their fields.</summary>
public sealed class Cast
{
    // Two elements that no component has a field for, but the intros point at.
    internal Element newGameButton = null!;
    internal Element heartsAndClock = null!;

    internal Cast()
    {
        Game = new GameManager { hardQuizzes = Bank, tutorialManager = Tutorial, soundManager = Sound, hint = Hint, loadPanelRevive = Probe };
        Hint.gameManager = Game;
        Tutorial.gameManager = Game;
        Tutorial.hint = Hint;
        Tutorial.animatorManager = Animations;
    }

    public GameManager Game { get; }
    public Hint Hint { get; } = new();
    public HardQuizzes Bank { get; } = new();
    public ColorManager Colours { get; } = new() { darkerColor = Palette.Dark, lighterColor = Palette.Light, board = BoardPictures.ByTheme };
    public SoundManager Sound { get; } = new();
    public AnimatorManager Animations { get; } = new();
    public TutorialManager Tutorial { get; } = new();
    public TestConnection Probe { get; } = new();
}
