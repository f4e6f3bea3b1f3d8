/*
 * Checks how games end: points, records, music, the revive offer, the clock and what can be tapped
 * while a panel is open. Tests bring a game to a win with Solve or to a loss with five misses,
 * after Wait has set the game time. The static import supplies Returning and MusicState from
 * World. Results are read from the labels, the stored settings, the last sound heard and the
 * controls that a tap can reach.
 */
using static Korvanel.Harness.World;

namespace Korvanel.Tests;

public class EndingTests
{
    /// <summary>
    /// The expected time points fit three ranges, counted in whole seconds. Up to 1259 they are
    /// 1000 less half the time: 1000 - 629 = 371. From 1260 they are 400 less a fifth: 400 - 252 =
    /// 148. From 1500 on they stay at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1259.75f, 371)]
    [InlineData(1260, 148)]
    [InlineData(1499, 101)]
    [InlineData(1500, 100)]
    [InlineData(2500, 100)]
    [InlineData(3000, 100)]
    public void AWinAddsTimeAndHeartPointsAndStoresTheTotal(float seconds, int timePoints)
    {
        // 31 answers in one streak: 20 + 25 + … + 170.
        const int gamePoints = 2945;
        using var player = Player.InGame("Standards");
        // The miss comes before the first answer, so it costs a heart but breaks no streak. Four
        // hearts are left, worth 400.
        player.Miss(player.Unsolved[0]).Wait(seconds).Solve();

        var total = gamePoints + timePoints + 400;
        Assert.Equal(
            $"You win! Game points {gamePoints} Time points {timePoints} Heart points 400 Total {total} New game",
            string.Join(' ', Player.TextsIn(player.Game.Winning)));
        Assert.Equal<(double, int)>((total, 255), (player.World.Stored["HighScore"], player.Game.highScoreImageWinning.Tint.A));
        Assert.Equal("win", player.World.Heard[^1]);
    }

    /// <summary>
    /// A flawless win with no time spent totals 2945 + 1000 + 500 = 4445, and a single answer
    /// before a loss scores 20. Each is tried against an equal record, which stands, and against
    /// one that is a point lower.
    /// </summary>
    [Theory]
    [InlineData(true, 4445, 4445, 0)]
    [InlineData(true, 4444, 4445, 255)]
    [InlineData(false, 20, 20, 0)]
    [InlineData(false, 19, 20, 255)]
    public void OnlyABetterTotalIsARecord(bool wins, int before, int after, int markAlpha)
    {
        using var player = Player.InGame("Standards", "Easy", ("HighScore", before));
        // The second Unsolved[0] is evaluated after the answer has been entered, so the misses go
        // to another cell than the one just solved.
        _ = wins ? player.Solve() : player.Answer(player.Unsolved[0]).Miss(player.Unsolved[0], times: 5);

        var mark = wins ? player.Game.highScoreImageWinning : player.Game.highScoreImageLosing;
        // The mark is visible in either case; only the alpha of its tint tells a record from none.
        Assert.Equal<(double, int, bool)>((after, markAlpha, true), (player.World.Stored["HighScore"], mark.Tint.A, mark.IsVisible));
    }

    /// <summary>
    /// With sound off a win plays no fanfare, so the music goes on. A loss stops it even then.
    /// </summary>
    [Theory]
    [InlineData(true, 1, MusicState.Stopped)]
    [InlineData(true, 0, MusicState.Playing)]
    [InlineData(false, 0, MusicState.Stopped)]
    public void TheMusicStopsForALossOrAFanfareAndComesBackWithCancel(bool wins, int sound, MusicState music)
    {
        using var player = Player.InGame("Standards", "Easy", ("Sound", sound));
        _ = wins ? player.Solve() : player.Miss(player.Unsolved[0], times: 5);

        Assert.Equal(music, player.World.Music);
        Assert.Equal(MusicState.Playing, player.Tap("New game").Tap("Cancel").World.Music);
    }

    [Fact]
    public void FiveMistakesWithinFiveMinutesLoseAtOnce()
    {
        // Exactly 300 seconds still counts as a short game: no probe is sent and no revive is
        // offered. One fixed step more, as in the next test, brings the offer.
        using var player = Player.InGame("Standards").Wait(300);
        player.Miss(player.Unsolved[0], times: 5).Wait(10);

        Assert.Equal(("-----", "05:00", "lose"), (player.Hearts, player.Game.timeLabel.Text, player.World.Heard[^1]));
        Assert.Equal([player.Control("New game")], player.Controls);
        Assert.Empty(player.World.Fetches);

        // The panel covers the keys, so the handler is called directly. It must stay silent and
        // leave the lives at 0 rather than take another.
        Assert.Equal("", player.Hears(() => player.Game.Sudoku3x3NumberClick($"{player.WrongDigit(player.Unsolved[0])}")));
        Assert.Equal(0, player.LifeCount);
    }

    [Theory]
    [InlineData(null, "Revive")]
    [InlineData("Connection refused", "Give up")]
    public void ALongGameGetsOneReviveOfferOnceTheProbeHasEnded(string? error, string choice)
    {
        using var player = Player.InGame("Standards").Wait(300 + Stage.FixedStep);
        var cell = player.Unsolved[0];
        player.Miss(cell, times: 5).Wait(4);
        // The offer waits for the probe, however long that takes. Either result, null or an error
        // text, then brings it up in the next frame.
        Assert.Empty(player.Controls);

        var (address, answer) = Assert.Single(player.World.Fetches);
        answer.SetResult(error);
        Assert.Equal(Player.Addresses.Probe, address);
        Assert.Equal(2, player.Wait(0).Controls.Length);

        player.Tap(choice);
        if (choice == "Revive")
        {
            // The clock stood still during the 4 seconds of waiting, so 300 + 400 seconds reads
            // 11:40. Three hearts are back, and losing them ends the game without another offer.
            Assert.Equal(("###--", "11:40"), (player.Hearts, player.Wait(400).Game.timeLabel.Text));
            player.Miss(cell, times: 3);
        }

        Assert.True(player.Sees("Game over"));
        Assert.Equal(choice == "Revive" ? "11:40" : "05:00", player.Wait(9).Game.timeLabel.Text);
    }

    [Fact]
    public void TheClockRunsBehindPanelsButNotWhilePaused()
    {
        using var player = Player.InGame("Standards");
        var board = player.Board;
        player.Tap("Settings").Wait(30).Tap("Close").Tap("New").Wait(35.7f).Tap("Cancel");
        player.Stage.SetPaused(true);
        player.Wait(100).Stage.SetPaused(false);

        // 30 + 35.7 seconds read 01:05, as the 100 paused seconds are left out. The fraction is
        // kept, so one more second makes 66.7 and reads 01:06.
        Assert.Equal(("01:05", board), (player.Game.timeLabel.Text, player.Board));
        Assert.Equal("01:06", player.Wait(1).Game.timeLabel.Text);
    }

    [Theory]
    [InlineData("Standards", false)]
    [InlineData("Standards", true)]
    [InlineData("Classics", true)]
    public void CancelWithNoGameRunningLeavesOnlyTheWaysOn(string style, bool afterAGame)
    {
        using var player = new Player(Returning()).Tap(style);
        if (afterAGame)
        {
            player.Tap("Easy").Solve().Tap("New game");
        }

        player.Tap("Cancel").Wait(2);

        Assert.Equal(["Colours", "New", "New game", "Settings"], player.Controls.SelectMany(Player.TextsIn).Order());
        Assert.Equal(("", "", 60), (player.Hearts, player.Game.timeLabel.Text, player.Cast.Hint.hintCounter.Colour.A));
        Assert.False(player.Sees("SCORE") || player.Sees("Hint"));
    }

    [Theory]
    [InlineData("New", 4)]
    [InlineData("Colours", 8 + 2)]
    [InlineData("Settings", 7)]
    [InlineData("Settings,Credits", 2)]
    [InlineData("Settings,PlayStyle : Standards", 1)]
    [InlineData("Settings,Tutorial", 1)]
    [InlineData("Settings,Guided intro", 1)]
    public void APanelBlocksAllButItsOwnControls(string taps, int controls)
    {
        using var player = Player.InGame("Standards");
        // Each panel gets a second of stage time before the next tap or the count. Controls leaves
        // out whatever lies covered, so a panel that let the board through would raise the number.
        Array.ForEach(taps.Split(','), text => player.Tap(text).Wait(1));

        Assert.Equal(controls, player.Controls.Length);
    }
}
