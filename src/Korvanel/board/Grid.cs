namespace Korvanel.Board;

/// <summary>The board's geometry. Cells are numbered row by row: index = row × 9 + column.</summary>
public static class Grid
{
    public const int Side = 9;
    public const int CellCount = Side * Side;

    private static readonly int[][] PeersByCell = [.. Enumerable.Range(0, CellCount).Select(FindPeers)];

    /// <summary>The 3 × 3 box of a cell, numbered row by row.</summary>
    public static int Box(int row, int column) => row / 3 * 3 + column / 3;

    /// <summary>The cells of a cell's row, column and box, itself included.</summary>
    public static ReadOnlySpan<int> Peers(int index) => PeersByCell[index];

    private static int[] FindPeers(int index)
    {
        var (row, column) = Math.DivRem(index, Side);
        return [.. Enumerable.Range(0, CellCount).Where(other =>
            other / Side == row || other % Side == column || Box(other / Side, other % Side) == Box(row, column))];
    }
}
