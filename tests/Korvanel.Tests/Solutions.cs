namespace Korvanel.Tests;

/// <summary>
/// A solver of the tests' own, by exact cover: a placement of a digit meets four demands (its cell, and its
/// digit in a row, a column and a box), and a solution meets each of the 324 demands once.
/// </summary>
internal static class Solutions
{
    private static readonly int[][] DemandsOf = [.. Enumerable.Range(0, 729).Select(placement =>
    {
        var (row, column, digit) = (placement / 81, placement / 9 % 9, placement % 9);
        return new[] { row * 9 + column, 81 + row * 9 + digit, 162 + column * 9 + digit, 243 + (row - row % 3 + column / 3) * 9 + digit };
    })];

    /// <summary>Up to two solutions of a board that has a dot for each blank.</summary>
    public static string[] Of(string board) => [.. Search([], AllowedBy(board)).Take(2)];

    /// <summary>Whether there is always a demand that only one placement meets, which is what naked and hidden singles are.</summary>
    public static bool NeedsOnlySingles(string board)
    {
        var open = AllowedBy(board);
        while (open.Length > 0 && Scarcest(open) is [var only])
        {
            open = Without(open, only);
        }

        return open.Length == 0;
    }

    private static int[] AllowedBy(string board) =>
        [.. Enumerable.Range(0, 729).Where(placement => board[placement / 9] == '.' || board[placement / 9] == '1' + placement % 9)];

    private static IEnumerable<string> Search(int[] chosen, int[] open) =>
        chosen.Length == 81 ? [string.Concat(chosen.Order().Select(placement => placement % 9 + 1))]
        : open.Length == 0 ? []
        : Scarcest(open, demandsLeft: 324 - 4 * chosen.Length).SelectMany(placement => Search([.. chosen, placement], Without(open, placement)));

    /// <summary>The placements for the demand that has the fewest; none if a demand can no longer be met.</summary>
    private static int[] Scarcest(int[] open, int demandsLeft = 0)
    {
        var counts = open.SelectMany(placement => DemandsOf[placement]).CountBy(demand => demand).ToArray();
        var scarcest = counts.MinBy(count => count.Value).Key;
        return counts.Length < demandsLeft ? [] : Array.FindAll(open, placement => DemandsOf[placement].Contains(scarcest));
    }

    private static int[] Without(int[] open, int placed) => Array.FindAll(open, placement => !DemandsOf[placement].AsSpan().ContainsAny(DemandsOf[placed]));
}
