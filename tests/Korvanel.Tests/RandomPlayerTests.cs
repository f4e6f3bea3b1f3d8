/*
 * Plays thousands of random moves against one World per seed and checks the game and its stored
 * records after each. Move picks an action by weighted chance, CheckGame looks at the board,
 * hearts and toasts, and CheckRecords compares the store with a copy taken before the move. The
 * Player is replaced on a relaunch while the World lives on, so records must survive. The seed
 * drives both the moves and the game's own randomness, which lets a failure be replayed.
 */
using Korvanel.Board;
using Korvanel.Shell;

namespace Korvanel.Tests;

/// <summary>Taps anywhere, dawdles and relaunches, and checks after each move what must always hold.</summary>
public class RandomPlayerTests
{
    private const int Moves = 4000;

    /// <summary>
    /// Texts that each seed must bring up at least once; a run that misses one fails, since it
    /// would have left that part of the game untried.
    /// </summary>
    private static readonly string[] Milestones = ["You win!", "Solved!", "Game over", "Revive", "Step 22 of 22", "Classics, 2 of 2"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingBreaksAndThereIsAlwaysAWayOn(int seed)
    {
        var random = new Random(seed);
        var world = new World { RandomState = seed };
        var player = new Player(world);
        var reached = new HashSet<string>();

        for (var move = 0; move < Moves; move++)
        {
            // This has to be a copy, because the move and a relaunch may change world.Stored
            // itself.
            var before = new Dictionary<string, double>(world.Stored);
            // A quit forces a relaunch; otherwise one comes about every 250 moves.
            if (player.Stage.HasQuit || random.Next(250) == 0)
            {
                player.Dispose();
                player = new Player(world);
            }

            Move(player, random);
            CheckGame(player);
            CheckRecords(before, world.Stored);
            reached.UnionWith(Player.TextsIn(player.Stage.Root).Intersect(Milestones));
        }

        player.Dispose();
        Assert.Equal(Milestones.Order(), reached.Order());
    }

    private static void Move(Player player, Random random)
    {
        var controls = player.Controls;
        if (controls.Length == 0)
        {
            // Only the probe may keep the player waiting.
            Assert.True(player.World.Fetches[^1].Answer.TrySetResult(null));
            Assert.NotEmpty(player.Wait(0).Controls);
            return;
        }

        // False when any cell cannot be tapped. The cases guarded by it are then skipped, and
        // rolls from 36 to 69 end in the default case.
        var canPlay = player.Cells.All(cell => controls.Contains(cell.Element));
        switch (random.Next(100))
        {
            case < 25:
                player.TapAt(new Vector2(random.Next(720), random.Next(1280)));
                break;
            case < 33:
                // One wait in 40 lasts two hours, seven in 40 last 200 seconds, and the rest stay
                // under six seconds.
                player.Wait(random.Next(40) switch { 0 => 2 * 3600, < 8 => 200, _ => 6 * random.NextSingle() });
                Assert.True(player.Stage.FrameSeconds < 1 || player.Stage.Find<FloatingText>() is null);
                break;
            case < 35:
                player.Stage.PressBack();
                break;
            case < 36:
                player.Stage.SetPaused(true);
                player.Wait(60).Stage.SetPaused(false);
                break;
            // Leaves the first blank open, so the winning entry is still left to a later move.
            case < 38 when canPlay:
                // Chance alone would never finish a puzzle.
                Array.ForEach(player.Tap("Pen").Unsolved[1..], cell => player.Answer(cell));
                break;
            case < 46 when canPlay:
                // Nor would it often lose one: so think for a while, then insist on one digit.
                player.Wait(random.Next(400)).Select(Any(player.Unsolved));
                // The key's centre is found once, before the taps, because a key can disappear
                // when its digit is finished while a tap on the bare point still works.
                var key = player.PixelsOf(player.Key(Any(player.Keys.ToArray()) - '0')).Centre;
                for (var taps = random.Next(6); taps > 0; taps--)
                {
                    player.TapAt(key);
                }

                break;
            case < 70 when canPlay:
                player.Tap(Any(Array.FindAll(controls, control => control.Find<Pixel>() is null)));
                break;
            default:
                player.Tap(Any(controls));
                break;
        }

        player.Watch(0.05f);

        // Needs a non-empty array: with none to choose from, the index 0 is out of range.
        T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
    }

    private static void CheckGame(Player player)
    {
        if (player.Game.sudokuBoard3x3.Shown)
        {
            Assert.Equal(player.Unsolved.Length, Player.HideNumber);
            Assert.InRange(player.LifeCount, 0, 5);
            // Hearts are either not shown at all or match the lives, as in "###--" for three.
            Assert.Contains(player.Hearts, (string[])["", new string('#', player.LifeCount).PadRight(5, '-')]);
        }

        Assert.InRange(player.Game.canvas.Children.Count(child => child.Find<Toast>() is not null), 0, 2);
    }

    private static void CheckRecords(Dictionary<string, double> before, Dictionary<string, double> after)
    {
        Assert.True(after.GetValueOrDefault("HighScore") >= before.GetValueOrDefault("HighScore"));
        // A best time may only fall. The indexer throws if a record has vanished, so losing one
        // fails as well.
        Assert.All(before.Where(record => record.Key.StartsWith("BestTime")), record => Assert.True(after[record.Key] <= record.Value));
    }
}
