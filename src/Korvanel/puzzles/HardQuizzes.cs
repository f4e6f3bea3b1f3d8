/*
 * Parses the bank at start into two parallel lists, in which one index gives both a puzzle's
 * digits and its hidden cells. Both public methods read these lists, so OnStart must have run
 * before either is called. A turned quiz has arrays of its own, while an unturned one carries the
 * bank's.
 */
using Korvanel.Board;
using Korvanel.Host;

namespace Korvanel.Puzzles;

/// <summary>The puzzle bank: the intro puzzle at entry 0, then the hard puzzles.</summary>
public sealed class HardQuizzes : Component
{
    private List<int[]> listPuzzle = null!;
    private List<int[]> listHidePosition = null!;
    private int[] array = null!;

    protected internal override void OnStart()
    {
        listPuzzle = [];
        listHidePosition = [];
        foreach (var (solution, hidden) in BankData.Entries)
        {
            // Characters other than 0 to 9 are dropped, so separators in the solution text don't
            // shift the cell indexes.
            array = [.. solution.Where(char.IsAsciiDigit).Select(digit => digit - '0')];
            listPuzzle.Add(array);
            array = [.. hidden];
            listHidePosition.Add(array);
        }
    }

    public Quiz GetIntroPuzzle() => Entry(0);

    /// <summary>A random hard puzzle, turned clockwise by a random number of quarter turns.</summary>
    public Quiz RotateThePuzzle()
    {
        // Starting at 1 keeps the intro puzzle out of the draw.
        var quiz = Entry(Services.Random.Draw(1, listPuzzle.Count));
        for (var turns = Services.Random.Draw(0, 4); turns > 0; turns--)
        {
            quiz = Turned(quiz);
        }

        return quiz;
    }

    private static Quiz Turned(Quiz quiz)
    {
        var solution = new int[quiz.Solution.Length];
        for (var index = 0; index < solution.Length; index++)
        {
            solution[Turned(index)] = quiz.Solution[index];
        }

        // The hidden cells go through the same mapping as the digits, so they still point at the
        // same digits.
        return new Quiz(solution, Array.ConvertAll(quiz.Hidden, Turned));
    }

    /// <summary>
    /// Row r, column c moves to row c, column 8 − r. Index 1 (row 0, column 1) becomes 1 × 9 + 8 =
    /// 17, the end of the second row.
    /// </summary>
    private static int Turned(int index)
    {
        var (row, column) = Math.DivRem(index, Grid.Side);
        return column * Grid.Side + (Grid.Side - 1 - row);
    }

    private Quiz Entry(int number) => new(listPuzzle[number], listHidePosition[number]);
}
