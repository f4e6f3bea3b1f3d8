/*
 * Puts a quiz from the bank on the board, answers first and hidden cells second.
 */
using Korvanel.Puzzles;

namespace Korvanel.Board;

// Lays puzzles from the bank. Unlike the generator, this leaves the selection as it was.
public sealed partial class GameManager
{
    public HardQuizzes hardQuizzes = null!;

    public void GenerateSudoku3x3Intro() => Lay(hardQuizzes.GetIntroPuzzle());

    public void GenerateSudoku3x3Hard()
    {
        var quiz = hardQuizzes.RotateThePuzzle();
        Lay(quiz);
        if (!gameStyleIsStandard)
        {
            Array.ForEach(quiz.Hidden, index => pixelSudoku3x3[index].IsNotQuestion());
        }
    }

    private void Lay(Quiz quiz)
    {
        // Pairs by position, so the solution must list its digits in the order of the board's
        // cells.
        foreach (var (cell, digit) in pixelSudoku3x3.Zip(quiz.Solution))
        {
            cell.answer = digit;
            cell.ShowAsGiven();
        }

        // Has to follow the loop, which shows each cell as given.
        Array.ForEach(quiz.Hidden, index => pixelSudoku3x3[index].ShowAsHidden());
        hideNumber = quiz.Hidden.Length;
    }
}
