/*
 * Fills, counts and grades sudoku grids for the bank. Solutions is a backtracking search that
 * yields its one working array, and RandomGrid and HasOneSolution each take no more results than
 * they need. SinglesFinish goes without guessing and repeats the single placements that Singles
 * finds.
 */
namespace BankMaker;

/// <summary>Works on grids of 81 digits, row by row, with 0 for a blank.</summary>
internal static class Solver
{
    private static readonly int[] Cells = [.. Enumerable.Range(0, 81)];
    private static readonly int[] Digits = [.. Enumerable.Range(1, 9)];

    /// <summary>The rows, the columns and the boxes.</summary>
    private static readonly int[][] Units =
    [
        .. Cells.GroupBy(cell => cell / 9).Select(Enumerable.ToArray),
        .. Cells.GroupBy(cell => cell % 9).Select(Enumerable.ToArray),
        .. Cells.GroupBy(cell => (cell / 27, cell % 9 / 3)).Select(Enumerable.ToArray),
    ];

    /// <summary>
    /// Each cell is among its own peers. For a blank this sets just bit 0 in Taken, which no digit
    /// uses.
    /// </summary>
    private static readonly int[][] Peers =
        [.. Cells.Select(cell => Units.Where(unit => unit.Contains(cell)).SelectMany(unit => unit).Distinct().ToArray())];

    /// <summary>
    /// First stops the search at the first full grid, before the backtracking could blank it again.
    /// </summary>
    public static int[] RandomGrid(Random random) => Solutions(new int[81], random).First();

    /// <summary>
    /// Searches a copy, since the search writes into its array, and stops at a second solution.
    /// </summary>
    public static bool HasOneSolution(int[] grid) => Solutions([.. grid], null).Take(2).Count() == 1;

    /// <summary>Whether filling in naked and hidden singles, over and over, completes the grid.</summary>
    public static bool SinglesFinish(int[] puzzle)
    {
        var grid = puzzle.ToArray();
        // With no single left, FirstOrDefault gives (0, 0), and the digit 0 ends the loop.
        while (Singles(grid).FirstOrDefault() is (var cell, > 0 and var digit))
        {
            grid[cell] = digit;
        }

        return !grid.Contains(0);
    }

    private static IEnumerable<(int Cell, int Digit)> Singles(int[] grid)
    {
        var options = Array.ConvertAll(Cells, cell => grid[cell] == 0 ? Options(grid, cell) : []);
        var naked = from cell in Cells
                    where options[cell].Length == 1
                    select (cell, options[cell][0]);
        var hidden = from unit in Units
                     from digit in Digits
                     let places = Array.FindAll(unit, cell => options[cell].Contains(digit))
                     where places.Length == 1
                     select (places[0], digit);
        return naked.Concat(hidden);
    }

    /// <summary>Searches in place, always at the blank with the fewest options.</summary>
    private static IEnumerable<int[]> Solutions(int[] grid, Random? random)
    {
        if (!grid.Contains(0))
        {
            yield return grid;
            yield break;
        }

        // The most digits taken means the fewest options, which keeps the search narrow; a blank
        // with none ends the branch at once.
        var blank = Cells.Where(cell => grid[cell] == 0).MaxBy(cell => int.PopCount(Taken(grid, cell)));
        var options = Options(grid, blank);
        random?.Shuffle(options);
        foreach (var digit in options)
        {
            grid[blank] = digit;
            foreach (var solution in Solutions(grid, random))
            {
                // The same array is yielded each time, so a caller that keeps a result must copy
                // it before asking for the next.
                yield return solution;
            }
        }

        // Blanks the cell again so that the caller's next digit starts from the grid as it was.
        grid[blank] = 0;
    }

    private static int[] Options(int[] grid, int cell)
    {
        var taken = Taken(grid, cell);
        // Bit d of taken stands for digit d: if 1 and 3 are taken, the value is 10 and 2 is still
        // free.
        return Array.FindAll(Digits, digit => (taken >> digit & 1) == 0);
    }

    private static int Taken(int[] grid, int cell)
    {
        var taken = 0;
        foreach (var peer in Peers[cell])
        {
            taken |= 1 << grid[peer];
        }

        return taken;
    }
}
