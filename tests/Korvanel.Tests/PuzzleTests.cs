/*
 * Checks how puzzles are laid, both the generated ones and the stored hard ones. Generated boards
 * are reached by tapping through a Player, with World.RandomState seeded or World.Rigged filled
 * beforehand so that the outcome is known. Stored puzzles come through Draw, which queues the
 * entry and then the number of turns. Solutions, the tests' own solver, judges whether a board has
 * a single answer.
 */
using Korvanel.Puzzles;

namespace Korvanel.Tests;

public class PuzzleTests
{
    [Theory]
    [InlineData(1, "Easy", 130, "7.8..31.61.62.79.4..9..173..12.36479.4.81926.9654..38..7.398.4.2.4.6..1368..2459.")]
    [InlineData(2026, "Normal", 178, "..2.34.893..56.17.6..8..345.6.3...5..41..2....5.4......3.648.171....54.3...17.5..")]
    public void TheSameIntegersLayTheSamePuzzle(int state, string difficulty, int draws, string board)
    {
        using var player = new Player(World.Returning()).Tap("Standards");
        // Seeding must come before the difficulty tap, which lays the puzzle. The number of draws
        // is compared too, so an extra draw fails even if the board matches.
        player.World.RandomState = state;
        player.Tap(difficulty);

        Assert.Equal((board, draws), (player.Board, player.World.Draws));
    }

    [Fact]
    public void HidingStopsAtTheHundredAndFiftiethRejection()
    {
        // Always drawing the first of the list hides cells in order, until one is refused again and again.
        using var player = new Player(World.Returning()).Tap("Standards");
        Array.ForEach([42, .. new int[1000]], player.World.Rigged.Enqueue);
        player.Tap("Normal");

        // The board has 15 blanks, well short of the 42 that Normal otherwise reaches, because the
        // rejections end the hiding first.
        Assert.Equal(("...............123789123456214365897365897214897214365531642978642978531978531642", 557), (player.Board, player.World.Draws));
        Assert.Equal(player.Unsolved.Length, Player.HideNumber);
    }

    [Theory]
    [InlineData("Easy", 25, 32)]
    [InlineData("Normal", 42, 46)]
    public void GeneratedPuzzlesHaveOneSolutionAndCoverTheirRange(string difficulty, int fewest, int most)
    {
        using var player = Player.InGame("Standards");
        var counts = new SortedSet<int>();
        for (var game = 0; game < 60; game++)
        {
            // A cell is selected first so that the null check below proves that the new game drops
            // the selection.
            player.Select(5).Tap("New").Tap(difficulty);

            // Of gives up to two solutions, so equality with a one-item list proves that the
            // answer is unique.
            Assert.Equal([string.Concat(player.Cells.Select(cell => cell.answer))], Solutions.Of(player.Board));
            Assert.Null(player.Game.SelectedCell);
            counts.Add(player.Unsolved.Length);
        }

        // Every count in the range must turn up within the 60 games, not merely lie inside it: for
        // Easy, all eight from 25 to 32.
        Assert.Equal(Enumerable.Range(fewest, most - fewest + 1), counts);
    }

    [Fact]
    public void TheBankHoldsAHundredDifferentHardPuzzlesWithOneSolutionEach()
    {
        using var player = new Player(World.Returning());
        var bank = Enumerable.Range(1, 100).ToDictionary(entry => entry, entry => Draw(player, entry, turns: 0));

        foreach (var (entry, quiz) in bank)
        {
            var board = string.Concat(quiz.Solution.Select((digit, cell) => quiz.Hidden.Contains(cell) ? "." : $"{digit}"));
            Assert.Equal(quiz.Hidden.Length, board.Count('.'));
            Assert.Equal([string.Concat(quiz.Solution)], Solutions.Of(board));
            Assert.True(entry is 1 or 2 or 45 || !Solutions.NeedsOnlySingles(board), $"Entry {entry} is too easy.");
        }

        Assert.Equal(
            [(56, 7), (57, 65), (58, 21), (59, 6), (60, 1)],
            bank.Values.CountBy(quiz => quiz.Hidden.Length).Select(count => (count.Key, count.Value)).Order());
        Assert.Equal(60, bank[45].Hidden.Length);
        Assert.Equal(player.Cast.Bank.GetIntroPuzzle().Solution, bank[1].Solution);
        Assert.Distinct(
            from entry in bank.Keys
            from turns in Enumerable.Range(0, 4)
            select string.Concat(Draw(player, entry, turns).Solution));
    }

    [Theory]
    [InlineData(0, "852341679", new[] { 32, 36, 51, 23 })]
    [InlineData(1, "531267948", new[] { 50, 4, 57, 51 })]
    [InlineData(2, "813674925", new[] { 48, 44, 29, 57 })]
    [InlineData(3, "921537648", new[] { 30, 76, 23, 29 })]
    public void AHardPuzzleIsTurnedClockwise(int turns, string topRow, int[] firstHidden)
    {
        using var player = new Player(World.Returning());
        var quiz = Draw(player, entry: 1, turns);

        // A clockwise turn moves row r, column c to row c, column 8 - r. Hidden cell 32 (row 3,
        // column 5) becomes 50 (row 5, column 5), then 48, then 30.
        Assert.Equal(topRow, string.Concat(quiz.Solution[..9]));
        Assert.Equal(firstHidden, quiz.Hidden[..4]);
        Assert.Equal(2, player.World.Draws);
    }

    private static Quiz Draw(Player player, int entry, int turns)
    {
        Array.ForEach([entry, turns], player.World.Rigged.Enqueue);
        return player.Cast.Bank.RotateThePuzzle();
    }
}
