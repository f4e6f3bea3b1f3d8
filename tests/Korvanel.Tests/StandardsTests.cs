/*
 * Checks play in the Standards style: highlighting, scoring, hearts, pencil marks, digit keys,
 * hints and the start of a new game. Each test opens a game through Player.InGame and works on
 * player.Unsolved, the indices of the cells still to be solved. Cells are numbered 0 to 80 row by
 * row, so index / 9 is the row and index % 9 the column. Tools stay in hand between taps, which
 * makes the order of Pen, Pencil and Eraser matter within a test.
 */
using Korvanel.Board;

namespace Korvanel.Tests;

public class StandardsTests
{
    [Fact]
    public void EachCellLightsItsOwnRowColumnAndBox()
    {
        using var player = Player.InGame("Standards");
        for (var tapped = 0; tapped < 81; tapped++)
        {
            // Alpha carries the highlight: 100 for the tapped cell, 255 for its row, column and
            // box, 0 elsewhere. A box is the pair (cell / 27, cell % 9 / 3); cells 40 and 30 both
            // give (1, 1) and so light together.
            var expected = Enumerable.Range(0, 81).Select(cell =>
                cell == tapped ? 100
                : cell / 9 == tapped / 9 || cell % 9 == tapped % 9 || (cell / 27, cell % 9 / 3) == (tapped / 27, tapped % 9 / 3) ? 255
                : 0);
            Assert.Equal(expected, player.Select(tapped).Cells.Select(cell => (int)cell.img.Tint.A));
        }
    }

    [Fact]
    public void QuickAnswersAndHintsMakeAStreakThatOnlySlownessBreaks()
    {
        using var player = Player.InGame("Standards", "Easy", ("HighScore", 45));
        var open = player.Unsolved;

        // An answer earns 20 points, and 5 more for each one before it in the streak. The streak
        // survives a gap of exactly five seconds, even with a wrong digit inside it, and a hint
        // carries it on. One fixed step more and the points drop back to 20.
        Assert.Equal("20 20 45", After(0, () => player.Wait(5).Answer(open[0])));
        Assert.Equal("25 45 45", After(1, () => player.Wait(3).Miss(open[1]).Wait(2).Answer(open[1])));
        Assert.Equal("30 75 75", After(2, () => player.Select(open[2]).Tap("Hint")));
        Assert.Equal("20 95 95", After(3, () => player.Wait(3).Miss(open[3]).Wait(2 + Stage.FixedStep).Answer(open[3])));
        Assert.Equal("25 120 120", After(4, () => player.Answer(open[4])));
        // The record label has followed the score to 120, but the store keeps the old 45 while the
        // game is still running.
        Assert.Equal(45, player.World.Stored["HighScore"]);

        // The cell's points label, the score and the record.
        string After(int slot, Action play)
        {
            play();
            // The newest label is the cell's last child. It must be read at once, as labels remove
            // themselves within a second.
            var label = player.Cells[open[slot]].Element.Children[^1].Find<FloatingText>()!;
            return $"{label.gamePointText.Text} {player.Game.scoreLabel.Text} {player.Game.highScoreStandardLabel.Text}";
        }
    }

    [Fact]
    public void APointsLabelRisesTakesNoTapAndRemovesItself()
    {
        using var player = Player.InGame("Standards");
        var cell = player.Unsolved[^1];
        var label = player.Answer(cell).Stage.Find<FloatingText>()!;
        var start = label.Element.Position.Y;

        Assert.True(player.Watch(0.5f).Sees("20") && label.Element.Position.Y < start - 20);
        // The label has risen over the cell above, nine indices lower, and a tap there must reach
        // that cell. This needs a cell below the first row, hence the last unsolved one.
        Assert.Same(player.Cells[cell - 9].Element, player.TargetOver(label.Element));
        Assert.Null(player.Watch(0.5f).Stage.Find<FloatingText>());
    }

    [Fact]
    public void AWrongDigitCostsAHeartAndStaysRedUntilErasedOrCorrected()
    {
        using var player = Player.InGame("Standards");
        var index = player.Unsolved[0];
        var cell = player.Cells[index];

        // Selecting the cell clicks once, then each of the two wrong digits costs a heart, which
        // leaves "###--".
        Assert.Equal("click wrong wrong", player.Hears(() => player.Miss(index, times: 2)));
        // A cell with a wrong entry takes no pencil marks, so Marks stays empty.
        player.Select(index + 1).Tap("Pencil").Enter(index, 3);
        Assert.Equal(("###--", new Colour(255, 0, 0), Colour.White, ""), (player.Hearts, cell.img.Tint, cell.answerText.Colour, player.Marks(index)));

        // With the eraser in hand, selecting the cell empties it, and the digit key tapped
        // afterwards enters nothing.
        player.Tap("Eraser").Select(index).Tap(player.Key(cell.answer));
        Assert.Equal(("###--", 0, new Colour(180, 255, 255, 0)), (player.Hearts, cell.Entry, cell.img.Tint));

        player.Tap("Pen").Miss(index).Answer(index);
        Assert.Equal((new Colour(180, 255, 255, 100), new Colour(109, 101, 255), true), (cell.img.Tint, cell.answerText.Colour, cell.answerText.Bold));

        // A solved cell ignores both a wrong digit and the eraser: the three clicks are two
        // selections and the tool, and neither heart nor entry changes.
        Assert.Equal("click click click", player.Hears(() => player.Miss(index).Tap("Eraser").Select(index)));
        Assert.Equal(("##---", cell.answer), (player.Hearts, cell.Entry));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAnswerClearsItsDigitsMarksAroundItButAHintDoesNot(bool byHint)
    {
        // In this game cell 1 takes a 5; 4, 64 and 18 share its row, column and box, 49 does not, and 28 is given.
        using var player = Player.InGame("Standards", "Normal").Tap("Pencil");
        int[] cells = [1, 4, 64, 18, 49, 28];
        // The 5 is entered twice to show that a repeated mark stays and is not toggled off. Marks
        // lists digits in ascending order, so the cells read "25".
        Array.ForEach(cells, cell => player.Enter(cell, 5).Enter(cell, 5).Enter(cell, 2));

        _ = byHint ? player.Select(1).Tap("Hint") : player.Tap("Pen").Answer(1);

        var around = byHint ? "25" : "2";
        Assert.Equal(["", around, around, around, "25", ""], cells.Select(player.Marks));
    }

    [Fact]
    public void AKeyGoesWithItsLastCellAndTheOthersKeepTheirPlaces()
    {
        using var player = Player.InGame("Standards");
        var place = player.PixelsOf(player.Key(6));
        var fives = Array.FindAll(player.Unsolved, cell => player.Cells[cell].answer == 5);

        // All fives but one are answered, so the key must still be there until the hint fills the
        // last.
        Array.ForEach(fives[1..], cell => player.Answer(cell));
        Assert.Contains('5', player.Keys);
        Assert.DoesNotContain('5', player.Select(fives[0]).Tap("Hint").Keys);
        Assert.Equal(place, player.PixelsOf(player.Key(6)));

        for (var game = 0; game < 30; game++)
        {
            player.Tap("New").Tap("Easy");
            // A new game offers a key for each digit that has a blank, and no others.
            Assert.Equal(string.Concat(player.Unsolved.Select(cell => player.Cells[cell].answer).Distinct().Order()), player.Keys);
        }
    }

    [Theory]
    [InlineData("Easy", 6)]
    [InlineData("Normal", 5)]
    [InlineData("Hard", 4)]
    public void HintsAreSpentOnlyOnCellsThatTheyReveal(string difficulty, int hints)
    {
        using var player = Player.InGame("Standards", difficulty);
        var open = player.Unsolved;
        // Selects a given cell, where a hint sounds but must not be spent.
        player.Select(Enumerable.Range(0, 81).Except(open).First());

        Assert.Equal("point", player.Hears(() => player.Tap("Hint")));
        Assert.Equal($"{hints}", player.Cast.Hint.hintCounter.Text);
        player.Miss(open[0]);
        // A cell holding a wrong digit counts as unrevealed, so this hint is spent on it.
        Assert.Equal("point point", player.Hears(() => player.Tap("Hint")));

        Array.ForEach(open[1..9], cell => player.Select(cell).Tap("Hint"));
        // Nine cells ask for a hint, open[0] included, and just the first few get one: with Easy's
        // 6, open[6] onwards stay unsolved.
        Assert.Equal(open[hints..], player.Unsolved);
        Assert.Equal(("0", "####-"), (player.Cast.Hint.hintCounter.Text, player.Hearts));
    }

    [Fact]
    public void ANewGameStartsAfreshButHardKeepsTheSelection()
    {
        using var player = Player.InGame("Standards");
        var open = player.Unsolved;
        // The pencil entry comes last, so open[2] is the selected cell when the new game starts.
        player.Answer(open[0]).Miss(open[1]).Tap("Pencil").Enter(open[2], 5).Wait(70).Tap("New").Tap("Hard");

        Assert.Equal(("#####", "0", "00:00"), (player.Hearts, player.Game.scoreLabel.Text, player.Game.timeLabel.Text));
        Assert.All(player.Cells, cell => Assert.Equal((0, Colour.Black, false), (cell.img.Tint.A, cell.answerText.Colour, cell.answerText.Bold)));
        Assert.Same(player.Cells[open[2]], player.Game.SelectedCell);

        // The pencil was in hand when the new game began, yet the answer is accepted and no old
        // marks remain.
        var first = player.Unsolved[0];
        Assert.DoesNotContain(first, player.Answer(first).Unsolved);
        Assert.Empty(string.Concat(Enumerable.Range(0, 81).Select(player.Marks)));
    }
}
