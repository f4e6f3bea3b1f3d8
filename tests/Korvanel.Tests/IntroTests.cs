/*
 * Walks through the tutorial and the guided intro as new and as returning players, and checks what
 * each leaves behind. ReadTutorial taps through the five tutorial pages and FollowIntro through
 * the 22 intro steps; both need the player to stand at the first page or step when called. For a
 * new player the intro follows the tutorial directly, and only its last step stores that the
 * player is no longer new. A second Player on the same World stands for the next launch.
 */
namespace Korvanel.Tests;

public class IntroTests
{
    [Fact]
    public void ANewPlayerIsLedThroughTheTutorialAndTheIntroToAFirstWin()
    {
        var world = new World();
        using (var player = new Player(world))
        {
            // An empty world gets its defaults at the first launch; this compares the settings
            // that are 1, in the order they were stored.
            Assert.Equal(["Sound", "Music", "GameStyleIsStandard", "NewToClassic"], world.Stored.Where(s => s.Value == 1).Select(s => s.Key));
            Assert.Equal((4, World.MusicState.Playing), (world.Stored["ColorNumber"], world.Music));

            ReadTutorial(player);
            FollowIntro(player, keysAtStart: "123456789");
            Assert.Equal((0, 1650), (world.Stored["NewPlayer"], world.Stored["HighScore"]));
        }

        using var next = new Player(world);
        Assert.Equal(["Standards", "Classics"], next.Controls.Select(control => Player.TextsIn(control)[0]));
        Assert.Equal("1650", next.Game.highScoreStandardLabel.Text);
    }

    [Fact]
    public void QuittingBeforeTheLastStepStartsAsNewAgain()
    {
        var world = new World();
        // Five tutorial pages and 21 of the 22 steps: one tap short of the end, so the next launch
        // starts over.
        new Player(world).GoOn(5 + 21).Dispose();

        using var next = new Player(world);
        Assert.True(next.Sees("Welcome to Korvanel"));
    }

    [Fact]
    public void AReturningPlayersTutorialLeadsBackToTheGameEachTime()
    {
        using var player = Player.InGame("Standards");
        var controls = player.Controls;
        // The second round shows that the tutorial starts again at its first page and not where it
        // ended.
        for (var time = 0; time < 2; time++)
        {
            ReadTutorial(player.Tap("Settings").Tap("Tutorial"));
            Assert.Equal(controls, player.Controls);
        }
    }

    [Theory]
    [InlineData("Standards", "Cancel", "0")]
    [InlineData("Classics", "Cancel", "0")]
    [InlineData("Classics", "Hard", "4")]
    public void AReturningPlayersIntroIsAStandardsGameWithItsOwnDigitCounts(string style, string before, string hintsAfter)
    {
        using var player = Player.InGame(style, before).Tap("Settings").Tap("Guided intro");

        // The five open cells take 9, 8, 2, 7 and 5, and only those keys are shown. A new player's
        // intro starts with all nine.
        FollowIntro(player, keysAtStart: "25789");

        Assert.Equal(("", hintsAfter, new Vector2(70)), (player.Keys, player.Cast.Hint.hintCounter.Text, player.Game.pencilImage.Size));
        Assert.True(player.Sees("BEST") && player.Sees("Pencil"));
        // The intro is played as Standards, but the chosen style survives it: only a Classics
        // player finds Undo in the next game.
        Assert.Equal(style == "Classics", player.Tap("New game").Tap("Easy").Sees("Undo"));
    }

    [Fact]
    public void TheClassicsIntroComesOnceAndHoldsTheClock()
    {
        using var player = Player.InGame("Standards", "Easy", ("NewToClassic", 1));
        player.Tap("Settings").Tap("PlayStyle : Standards").Tap("OK").Tap("Close").Tap("New").Tap("Normal");

        // The minute spent on the two intro pages is not counted, so three seconds of play read
        // 00:03. Moving on here makes no sound, unlike in the tutorial.
        Assert.Equal("", player.Hears(() => player.Wait(30).GoOn().Wait(30).GoOn()));
        Assert.Equal(("00:03", 0), (player.Wait(3).Game.timeLabel.Text, player.World.Stored["NewToClassic"]));
        Assert.False(player.Tap("New").Tap("Easy").Sees("Next"));
    }

    private static void ReadTutorial(Player player)
    {
        var tutorial = player.Cast.Tutorial;
        // Page reads the current page and then taps on, so these five calls must stay in page
        // order.
        Assert.Equal((false, false, null), Page());
        Assert.Equal((false, false, 0), Page());
        Assert.Equal((true, false, 1), Page());
        Assert.Equal((true, true, 2), Page());
        Assert.Equal((false, false, null), Page());

        (bool Filled, bool Animated, int? Line) Page()
        {
            // Wait(1) runs once, when the delegate is made, and not for each line searched. A page
            // with none of the dialogue lines gives -1, which becomes null.
            var line = Array.FindIndex(tutorial.dialogue, player.Wait(1).Sees);
            var page = (tutorial.board.Picture == tutorial.boardFilled, player.Sees("Every row holds 1 to 9"), line < 0 ? null : (int?)line);
            Assert.Equal("click", player.Hears(() => player.GoOn()));
            return page;
        }
    }

    private static void FollowIntro(Player player, string keysAtStart)
    {
        var game = player.Game;
        // Found before the steps begin, while the panel that holds it is visible.
        var newGame = Player.Visible(player.Cast.Tutorial.mainPanel).First(element => element.OnTap is not null);

        // For each step: the control that its button lies on (none for "Next"), and afterwards the five cells' digits or marks.
        (Element? Control, string Cells)[] steps =
        [
            (newGame, ""), (player.Cast.Colours.easyButton, "|||27|"), (Cell(31), "|||27|"), (player.Key(9), "9|||27|"), (null, "9|||27|"),
            (Cell(39), "9|||27|"), (game.pencilObject, "9|||27|"), (player.Key(8), "9|8||27|"), (null, "9|8||27|"), (game.penObject, "9|8||27|"),
            (player.Key(8), "9|8||27|"), (Cell(41), "9|8||27|"), (game.eraserObject, "9|8||27|"), (Cell(41), "9|8|||"), (null, "9|8|||"),
            (game.penObject, "9|8|||"), (player.Key(7), "9|8||7|"), (Cell(49), "9|8||7|"), (player.Cast.Hint.Element, "9|8||7|5"),
            (null, "9|8||7|5"), (Cell(40), "9|8||7|5"), (player.Key(2), "9|8|2|7|5"),
        ];

        foreach (var (index, (control, cells)) in steps.Index())
        {
            Assert.True(player.Sees($"Step {index + 1} of 22"));
            var button = Assert.Single(player.Controls);
            Assert.Equal(player.PixelsOf(control ?? player.Control("Next")), player.PixelsOf(button));
            Assert.True(control?.IsVisible ?? true);

            player.Tap(button);
            // The first step only opens the choice of difficulty, so the cells are compared from
            // the second on, when the board has been dealt.
            Assert.True(index == 0 || cells == string.Join('|', new[] { 31, 39, 40, 41, 49 }.Select(Content)), $"After step {index + 1}.");
            Assert.True(index != 1 || keysAtStart == player.Keys);
        }

        // The score of 150 matches 20 + 25 + 30 + 35 + 40, so the cell filled by the hint counts
        // too. With 1000 for no time spent and 500 for five hearts the total is 1650.
        Assert.Equal(("#####", "150", "1650"), (player.Hearts, game.scoreLabel.Text, game.totalPointLabel.Text));
        Assert.Equal([player.Control("New game")], player.Controls);

        Element Cell(int index) => player.Cells[index].Element;

        string Content(int index) => player.Cells[index].answerText.Text + player.Marks(index);
    }
}
