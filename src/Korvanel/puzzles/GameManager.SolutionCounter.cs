using Korvanel.Puzzles;

namespace Korvanel.Board;

// Tells a puzzle with one solution from one with several.
public sealed partial class GameManager
{
    /// <summary>The working grid, by rows, with 0 for a blank.</summary>
    private int[][] columnList = [];

    /// <summary>Counts the ways to fill the board's blank cells, stopping at 2. It changes no cell.</summary>
    /// <param name="number">How many cells are blank.</param>
    public int BacktrackingSolvingAlgorithm(int number)
    {
        if (number <= 0)
        {
            return 0;
        }

        Span<int> blankRow = stackalloc int[number];
        Span<int> blankCol = stackalloc int[number];
        Span<int> candidateIndex = stackalloc int[number];
        Span<bool> candidatesReady = stackalloc bool[number];
        candidatesReady.Clear();
        var candidates = new int[number][];
        var used = CopyBoard(blankRow, blankCol);

        var solutions = 0;
        for (var blank = 0; blank >= 0 && solutions < 2;)
        {
            var (row, column) = (blankRow[blank], blankCol[blank]);
            if (!candidatesReady[blank])
            {
                candidates[blank] = used.AllowedAt(row, column);
                candidateIndex[blank] = -1;
            }

            var next = ++candidateIndex[blank];
            candidatesReady[blank] = next < candidates[blank].Length;

            ref var digit = ref columnList[row][column];
            used.Toggle(row, column, digit);
            digit = candidatesReady[blank] ? candidates[blank][next] : 0;
            used.Toggle(row, column, digit);

            if (digit == 0)
            {
                blank--;
            }
            else if (blank < number - 1)
            {
                blank++;
            }
            else
            {
                solutions++;
            }
        }

        return solutions;
    }

    /// <summary>Copies the board into a new working grid, and lists its blanks row by row.</summary>
    private UsedDigits CopyBoard(Span<int> blankRow, Span<int> blankCol)
    {
        var used = new UsedDigits();
        var blanks = 0;
        columnList = new int[maxNumber][];
        for (var row = 0; row < maxNumber; row++)
        {
            columnList[row] = new int[maxNumber];
            for (var column = 0; column < maxNumber; column++)
            {
                var cell = pixelSudoku3x3[row * maxNumber + column];
                if (cell.answered)
                {
                    columnList[row][column] = cell.answer;
                    used.Toggle(row, column, cell.answer);
                }
                else
                {
                    (blankRow[blanks], blankCol[blanks]) = (row, column);
                    blanks++;
                }
            }
        }

        return used;
    }
}
