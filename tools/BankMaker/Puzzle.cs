/*
 * Holds a solution with the indices of its hidden cells, and can parse, dig or print one. MakeHard
 * leans on Solver for the random grid, the uniqueness check and the test of difficulty.
 */
namespace BankMaker;

internal sealed record Puzzle(int[] Solution, int[] Hidden)
{
    public static Puzzle Parse(string solution, int[] hidden) => new([.. solution.Where(char.IsAsciiDigit).Select(digit => digit - '0')], hidden);

    /// <summary>Digs fresh random grids until one yields a puzzle with that many hidden cells that singles do not finish.</summary>
    public static Puzzle MakeHard(int hiddenCount, Random random)
    {
        while (true)
        {
            var solution = Solver.RandomGrid(random);
            var grid = solution.ToArray();
            var hidden = new List<int>();
            var order = Enumerable.Range(0, 81).ToArray();
            random.Shuffle(order);

            // TakeWhile reads the count anew before each cell, so digging stops as soon as enough
            // are hidden.
            foreach (var cell in order.TakeWhile(_ => hidden.Count < hiddenCount))
            {
                grid[cell] = 0;
                if (Solver.HasOneSolution(grid))
                {
                    hidden.Add(cell);
                }
                else
                {
                    // Blanking this cell would allow a second solution, so its digit goes back
                    // before the next is tried.
                    grid[cell] = solution[cell];
                }
            }

            // A grid that runs out of cells too early, or that singles can finish, is dropped for
            // a fresh one.
            if (hidden.Count == hiddenCount && !Solver.SinglesFinish(grid))
            {
                return new Puzzle(solution, [.. hidden]);
            }
        }
    }

    public string ToSource(int number) => $"""
                ("{string.Join(' ', Solution.Chunk(9).Select(row => string.Concat(row)))}", // {number}
                    [{string.Join(", ", Hidden)}]),
        """;
}
