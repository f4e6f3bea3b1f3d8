/*
 * Plays games in the Classics style through Player and checks undo, given cells, best times and
 * the winning condition. Each test opens a launch in its own World, acts by taps and compares the
 * board text, labels, sounds or stored settings. Taps take no game time; it passes only through
 * Wait, so the expected times are exact.
 */
namespace Korvanel.Tests;

public class ClassicsTests
{
    [Fact]
    public void EveryEditIsUnjudgedAndCanBeUndoneInReverse()
    {
        // Edits run in order on two open cells, covering a repeated answer, a hint, a digit over a
        // hint and erasing. The eraser stays chosen after its first use, so the last edit clears b
        // by selecting it alone.
        using var player = Player.InGame("Classics");
        var (a, b) = (player.Unsolved[0], player.Unsolved[1]);
        Action[] edits =
        [
            () => player.Miss(a),
            () => player.Answer(a),
            () => player.Answer(a),
            () => player.Select(b).Tap("Hint"),
            () => player.Miss(b),
            () => player.Tap("Eraser").Select(a),
            () => player.Select(b),
        ];

        var before = new Stack<(string, int)>();
        foreach (var edit in edits)
        {
            before.Push((player.Board, Player.HideNumber));
            Assert.Matches("^click( click)*$", player.Hears(edit));
            Assert.Equal(player.Unsolved.Length, Player.HideNumber);
        }

        // A stack is enumerated from the newest entry, so each undo is compared with the state
        // before the latest remaining edit. Seven edits take seven undos, and the eighth has
        // nothing left and sounds "wrong".
        foreach (var state in before)
        {
            Assert.Equal("click", player.Hears(() => player.Tap("Undo")));
            Assert.Equal(state, (player.Board, Player.HideNumber));
        }

        Assert.Equal("wrong", player.Hears(() => player.Tap("Undo")));
        Assert.Same(player.Game.imgSprite[5], player.Game.eraserImage.Picture);
        Assert.Equal((player.Game.imgSprite[6], new Vector2(70, 40)), (player.Game.pencilImage.Picture, player.Game.pencilImage.Size));
        Assert.False(player.Sees("SCORE"));
    }

    [Theory]
    [InlineData("Easy")]
    [InlineData("Hard")]
    public void AGivenCellRefusesEverythingAndOnlyAHintLeavesARecord(string difficulty)
    {
        using var player = Player.InGame("Classics", difficulty);
        var (board, hints) = (player.Board, player.Cast.Hint.hintCounter.Text);
        // Board has one character per cell, so the index of the first character that is not a dot
        // is also the index of a given cell.
        var given = board.IndexOfAnyExcept('.');

        player.Miss(given).Tap("Eraser").Select(given).Select(player.Unsolved[0]).Tap("Pen");
        Assert.Equal("wrong", player.Hears(() => player.Tap("Undo")));

        player.Select(given).Tap("Hint");
        // The first undo takes back the hint's record and the second finds none, which shows that
        // the refused edits before it left nothing behind.
        Assert.Equal("click wrong", player.Hears(() => player.Tap("Undo").Tap("Undo")));
        Assert.Equal((board, hints), (player.Board, player.Cast.Hint.hintCounter.Text));
    }

    /// <summary>
    /// The stored number is hours * 10000 + all minutes * 100 + seconds, where the minutes also
    /// include those of full hours. So 3700 seconds, 1 hour or 61 minutes and 40 seconds, is stored
    /// as 10000 + 6100 + 40 = 16140, and 125.5 seconds as 205.5.
    /// </summary>
    [Theory]
    [InlineData("Easy", 125.5f, 205.5f, "02:05")]
    [InlineData("Easy", 3599.75f, 5959.75f, "59:59")]
    [InlineData("Normal", 3600, 16000, "1:00:00")]
    [InlineData("Normal", 3700, 16140, "1:01:40")]
    [InlineData("Hard", 6000, 20000, "1:40:00")]
    public void AWinStoresItsTimeWhichReadsTheSameEverywhere(string difficulty, float seconds, float stored, string text)
    {
        var world = World.Returning();
        using (var player = new Player(world).Tap("Classics").Tap(difficulty))
        {
            Assert.Equal("00:00", player.Game.highScoreClassicLabel.Text);
            // The minute after the win must not show in either label, since the clock stops with
            // the last answer.
            player.Wait(seconds).Solve().Wait(60);

            Assert.Equal([text, text], [player.Game.timeLabel.Text, player.Game.timeWinClassicLabel.Text]);
            Assert.Equal([new($"BestTime{difficulty}", stored)], world.Stored.Where(setting => setting.Key.StartsWith("Best")));
            Assert.Equal(255, player.Game.highscoreImageWinClassic.Tint.A);
        }

        // A second launch in the same world reads the record back, and an equal time earns no
        // mark.
        using var next = new Player(world).Tap("Classics").Tap(difficulty);
        Assert.Equal(text, next.Game.highScoreClassicLabel.Text);
        Assert.Equal(0, next.Wait(seconds).Solve().Game.highscoreImageWinClassic.Tint.A);
    }

    [Fact]
    public void ANegativeStoredTimeIsNoRecord()
    {
        using var player = Player.InGame("Classics", "Easy", ("BestTimeEasy", -5));

        Assert.Equal("00:00", player.Game.highScoreClassicLabel.Text);
        // The win is stored although 30 is greater than -5, so a negative value does not count as
        // a time to beat.
        Assert.Equal(30, player.Wait(30).Solve().World.Stored["BestTimeEasy"]);
    }

    [Fact]
    public void AFullBoardWithAMistakeIsNoWin()
    {
        using var player = Player.InGame("Classics");
        var open = player.Unsolved;
        // The list is taken once beforehand because Unsolved shrinks with every answer.
        Array.ForEach(open[1..], cell => player.Answer(cell));

        Assert.False(player.Miss(open[0]).Sees("Solved!"));
        // The wrong cell is still selected, so the hint replaces its digit and completes the
        // board.
        Assert.True(player.Tap("Hint").Sees("Solved!"));
    }
}
