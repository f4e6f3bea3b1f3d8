/*
 * Walks a new player through 22 steps. InitializeIntro clears the screen down to the first step,
 * and each handler then performs one game action, if it has one, and swaps its step for the next.
 * The steps rely on the cell and tool that earlier ones chose, so they work only in this order.
 * The last one closes the layer and stores that the player is no longer new.
 */
using Korvanel.Board;
using Korvanel.Host;

namespace Korvanel.Shell;

// The guided intro plays the intro puzzle through the game's own handlers. Its steps never look at
// the game's state, so the screen must let no other tap through.
public sealed partial class TutorialManager
{
    public Hint hint = null!;
    public Element mainPanel = null!;
    public Element chooseDifficulty = null!;
    public Element winning = null!;
    public Element losing = null!;
    public Element setting = null!;

    /// <summary>The layer that holds the steps of both intros.</summary>
    public Element intro = null!;

    public Element introPart1 = null!, introPart2 = null!, introPart3 = null!, introPart4 = null!;
    public Element introPart5 = null!, introPart6 = null!, introPart7 = null!, introPart8 = null!;
    public Element introPart9 = null!, introPart10 = null!, introPart11 = null!, introPart12 = null!;
    public Element introPart13 = null!, introPart14 = null!, introPart15 = null!, introPart16 = null!;
    public Element introPart17 = null!, introPart18 = null!, introPart19 = null!, introPart20 = null!;
    public Element introPart21 = null!, introPart22 = null!;

    public void StartIntro() => InitializeIntro();

    /// <summary>
    /// Also the start of the Classics intro, and called by EndTutorial for a new player. It hides
    /// every later guided step, so it can begin again from any of them.
    /// </summary>
    public void InitializeIntro()
    {
        Element[] toHide =
        [
            chooseDifficulty, winning, losing, setting, tutorial,
            introPart2, introPart3, introPart4, introPart5, introPart6, introPart7, introPart8,
            introPart9, introPart10, introPart11, introPart12, introPart13, introPart14, introPart15,
            introPart16, introPart17, introPart18, introPart19, introPart20, introPart21, introPart22,
        ];

        Array.ForEach(toHide, element => element.Hide());
        mainPanel.Show();
        intro.Show();
        introPart1.Show();
    }

    public void IntroPart1NewGame() => MoveOn(introPart1, introPart2, gameManager.NewGame);

    public void IntroPart2ChooseDifficulty()
    {
        chooseDifficulty.Hide();
        // MoveOn runs gameManager.Intro before it returns, so the notes below are written into the
        // game that this has begun.
        MoveOn(introPart2, introPart3, gameManager.Intro);

        // Two notes for the eraser to clear, and a hint to spend.
        var notes = gameManager.pixelSudoku3x3[41].pencil;
        // A note's index is its digit less one: 1 holds the 2 and 6 holds the 7. Cell 41 is row 4,
        // column 5 counted from zero (4 * 9 + 5), which steps 12 and 14 reach through
        // sudoku3x3light45.
        notes[1].Text = "2";
        notes[6].Text = "7";
        hint.IncreaseHint(1);
    }

    public void IntroPart3Pixel() => MoveOn(introPart3, introPart4, gameManager.sudoku3x3light34);
    public void IntroPart4Answer() => MoveOn(introPart4, introPart5, gameManager.Sudoku3x3Click9);
    /// <summary>
    /// Steps without a game action, such as this one, only give the player something to look at.
    /// </summary>
    public void IntroPart5Point() => MoveOn(introPart5, introPart6);
    public void IntroPart6Pixel2() => MoveOn(introPart6, introPart7, gameManager.sudoku3x3light43);
    public void IntroPart7PencilButton() => MoveOn(introPart7, introPart8, gameManager.PencilActive);
    public void IntroPart8PencilAnswer() => MoveOn(introPart8, introPart9, gameManager.Sudoku3x3Click8);
    public void IntroPart9PencilLook() => MoveOn(introPart9, introPart10);
    public void IntroPart10PenButton() => MoveOn(introPart10, introPart11, gameManager.PenActive);
    /// <summary>
    /// The same digit handler as in step 8. There the pencil was chosen; now the pen is, so the 8
    /// goes in as an answer.
    /// </summary>
    public void IntroPart11Answer2() => MoveOn(introPart11, introPart12, gameManager.Sudoku3x3Click8);
    public void IntroPart12Pixel3() => MoveOn(introPart12, introPart13, gameManager.sudoku3x3light45);
    public void IntroPart13EraserButton() => MoveOn(introPart13, introPart14, gameManager.EraserActive);
    /// <summary>
    /// The same cell handler as in step 12, but now with the eraser chosen.
    /// </summary>
    public void IntroPart14ErasePencil() => MoveOn(introPart14, introPart15, gameManager.sudoku3x3light45);
    public void IntroPart15EraserLook() => MoveOn(introPart15, introPart16);
    public void IntroPart16PenButton() => MoveOn(introPart16, introPart17, gameManager.PenActive);
    public void IntroPart17Answer3() => MoveOn(introPart17, introPart18, gameManager.Sudoku3x3Click7);
    public void IntroPart18Pixel4() => MoveOn(introPart18, introPart19, gameManager.sudoku3x3light54);
    public void IntroPart19Hint() => MoveOn(introPart19, introPart20, hint.UseHint);
    public void IntroPart20Pixel4() => MoveOn(introPart20, introPart21);
    public void IntroPart21Pixel5() => MoveOn(introPart21, introPart22, gameManager.sudoku3x3light44);

    /// <summary>
    /// No step follows, so MoveOn is not used and the whole layer goes. Once the 0 is stored,
    /// IsNewPlayer is false and EndTutorial no longer leads into this intro.
    /// </summary>
    public void IntroPart22Answer4()
    {
        gameManager.Sudoku3x3Click2();
        introPart22.Hide();
        intro.Hide();
        Settings.Store(Stored.NewPlayer, 0);
    }
}
