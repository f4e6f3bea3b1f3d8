using Korvanel.Board;

namespace Korvanel.Puzzles;

/// <summary>The digits that stand in each row, column and box, as masks in which bit d − 1 is digit d.</summary>
internal sealed class UsedDigits
{
    private static readonly int[][] MissingFromMask = [.. Enumerable.Range(0, 1 << Grid.Side).Select(MissingFrom)];

    private readonly int[] rows = new int[Grid.Side];
    private readonly int[] columns = new int[Grid.Side];
    private readonly int[] boxes = new int[Grid.Side];

    /// <summary>Puts a digit into a cell or takes it out again. A blank, 0, changes nothing.</summary>
    public void Toggle(int row, int column, int digit)
    {
        var bit = Bit(digit);
        rows[row] ^= bit;
        columns[column] ^= bit;
        boxes[Grid.Box(row, column)] ^= bit;
    }

    /// <summary>The digits that a blank cell may take, ascending. The array is shared.</summary>
    public int[] AllowedAt(int row, int column) => MissingFromMask[rows[row] | columns[column] | boxes[Grid.Box(row, column)]];

    private static int Bit(int digit) => 1 << digit >> 1;

    private static int[] MissingFrom(int mask) => [.. Enumerable.Range(1, Grid.Side).Where(digit => (mask & Bit(digit)) == 0)];
}
