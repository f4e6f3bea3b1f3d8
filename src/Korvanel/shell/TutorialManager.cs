/*
 * Shows the tutorial in place of the game and takes it through three parts. Part 1 ends with
 * Part1Done, the second part runs on repeated presses of one button that counter keeps track of,
 * and EndTutorial returns to the game or goes on to the guided intro. MoveOn is the step change
 * that all three walkthroughs share.
 */
using Korvanel.Board;
using Korvanel.Host;

namespace Korvanel.Shell;

/// <summary>Leads through the tutorial, the guided intro and the Classics intro. This file holds the tutorial.</summary>
public sealed partial class TutorialManager : Component
{
    public GameManager gameManager = null!;
    public AnimatorManager animatorManager = null!;
    public Element game = null!;
    public Element tutorial = null!;
    public Element part1 = null!;
    public Element part2 = null!;
    public Element part3 = null!;
    public Image board = null!;
    public Picture boardEmpty = null!;
    public Picture boardFilled = null!;
    public Label textDialogue = null!;
    /// <summary>
    /// Needs at least three texts: the first is set by Part1Done, the others by Part2Manage.
    /// </summary>
    public string[] dialogue = null!;

    /// <summary>Presses of the dialogue's button so far.</summary>
    private int counter;

    public void Initialize()
    {
        tutorial.Show();
        game.Hide();
        part1.Show();
        part2.Hide();
        board.Picture = boardEmpty;
    }

    public void StartTutorial()
    {
        SoundManager.PlaySound("click");
        Initialize();
    }

    public void Part1Done()
    {
        SoundManager.PlaySound("click");
        // Reset here so that the tutorial can be played again from its first text.
        counter = 0;
        textDialogue.Text = dialogue[0];
        MoveOn(part1, part2);
    }

    public void Part2Manage()
    {
        SoundManager.PlaySound("click");
        // The switch sees the count before this press, so the first press is case 0. Any press
        // after the third only clicks.
        switch (counter++)
        {
            case 0:
                textDialogue.Text = dialogue[1];
                board.Picture = boardFilled;
                break;
            case 1:
                textDialogue.Text = dialogue[2];
                animatorManager.StartOrEndTutorialBoard();
                break;
            case 2:
                board.Picture = boardEmpty;
                // The second call ends the animation that the press before started.
                animatorManager.StartOrEndTutorialBoard();
                MoveOn(part2, part3);
                break;
        }
    }

    public void EndTutorial()
    {
        gameManager.CloseSetting();
        part3.Hide();
        MoveOn(tutorial, game);
        if (Settings.IsNewPlayer)
        {
            InitializeIntro();
        }
    }

    /// <summary>Does what a step does in the game, if anything, and shows the next step in its place.</summary>
    private static void MoveOn(Element from, Element to, Action? gameAction = null)
    {
        // Runs before the swap, so if the action throws, the current step stays on screen.
        gameAction?.Invoke();
        to.Show();
        from.Hide();
    }
}
