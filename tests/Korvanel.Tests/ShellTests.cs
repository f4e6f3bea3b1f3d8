/*
 * Checks what surrounds the puzzle: the back key, toasts, settings, sounds, colour themes and
 * reminders. Each test drives a Player by taps and waits, then reads the effects from the stage or
 * from its World, which records sounds, music, opened addresses, stored settings and pending
 * reminders. Launching a second Player on the same World shows what is remembered. Hears returns
 * the sounds made during the given action, so an empty string means silence.
 */
using Korvanel.Shell;
using static Korvanel.Harness.World;

namespace Korvanel.Tests;

public class ShellTests
{
    private const string ExitMessage = "Press back again to exit";

    /// <summary>
    /// Presses within two seconds of the launch are ignored, and an ignored press does not count as
    /// the first of a pair. From two seconds on a press warns, and another less than two seconds
    /// later quits. After exactly two seconds the second press warns anew, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.9f }, false, false)]
    [InlineData(new[] { 1f, 0.5f }, false, false)]
    [InlineData(new[] { 2f }, true, false)]
    [InlineData(new[] { 2f, 0f }, true, true)]
    [InlineData(new[] { 2f, 1.9f }, true, true)]
    [InlineData(new[] { 2f, 2f }, true, false)]
    public void TheBackKeyWarnsAndThenQuits(float[] pauses, bool warns, bool quits)
    {
        using var player = new Player(Returning());
        foreach (var pause in pauses)
        {
            player.Wait(pause).Stage.PressBack();
        }

        Assert.Equal(quits, player.Stage.HasQuit);
        Assert.Equal(warns, player.Watch(0.1f).Sees(ExitMessage));
    }

    [Fact]
    public void TheToastFadesInHoldsFadesOutAndTakesNoTap()
    {
        // The wait gets past the first two seconds, when the back key does nothing and no toast
        // would appear.
        using var player = Player.InGame("Standards").Wait(2);
        player.Stage.PressBack();
        var toast = player.Stage.Find<Toast>()!;

        Assert.Equal(new Vector2(320, 40), toast.panel.Size);
        // The fade in takes half a second, so after a quarter the text is at 127 of 255 and the
        // panel at 61 of its own peak, 122. Both hold for one second and fade for another half.
        Assert.Equal((61, 127), AlphasAfter(0.25f));
        Assert.Equal((122, 255), AlphasAfter(0.25f));
        Assert.Null(player.TargetOver(toast.panel));
        Assert.Equal((122, 255), AlphasAfter(1));
        Assert.Equal((61, 127), AlphasAfter(0.25f));
        Assert.Equal((0, 0), AlphasAfter(0.25f));
        // The alphas are already zero here; the short extra time lets the toast be removed from
        // the stage.
        Assert.Null(player.Watch(0.02f).Stage.Find<Toast>());

        (int, int) AlphasAfter(float seconds)
        {
            player.Watch(seconds);
            return (toast.panel.Tint.A, toast.textToast.Colour.A);
        }
    }

    [Fact]
    public void AStyleSwitchIsAnnouncedAndWaitsForTheNextGame()
    {
        using var player = Player.InGame("Standards").Tap("Settings").Tap("PlayStyle : Standards");
        Assert.Equal(["Notice !", "Gamestyle will change", "at the next game.", "OK"], Player.TextsIn(player.Game.notice));
        Assert.True(player.Tap("OK").Sees("PlayStyle : Classics"));

        // The running game keeps its Standards rules, so a wrong digit still costs a heart. The
        // next game is the first without hearts.
        Assert.Equal("####-", player.Tap("Close").Miss(player.Unsolved[0]).Hearts);
        Assert.Equal("", player.Tap("New").Tap("Easy").Hearts);
        Assert.Equal(new Vector2(80, 90), player.Game.highscoreImage.Size);
    }

    [Fact]
    public void TheCreditsOpenTheLicenceSilently()
    {
        using var player = Player.InGame("Standards").Tap("Settings").Tap("Credits");

        // The licence opens without a click, whereas the Back and Close taps below are heard.
        Assert.Equal("", player.Hears(() => player.Tap("Music licence")));
        Assert.Equal([Player.Addresses.MusicLicense], player.World.Opened);
        Assert.Equal("click click", player.Hears(() => player.Tap("Back").Tap("Close")));
    }

    [Fact]
    public void EachSwitchSilencesItsOwnSound()
    {
        using var player = Player.InGame("Standards").Tap("Settings");
        var world = player.World;

        // Switching the music off still clicks, as sounds have a switch of their own.
        Assert.Equal("click", player.Hears(() => player.Tap("Music")));
        Assert.Equal((MusicState.Paused, 0), (world.Music, world.Stored["Music"]));
        // The tap that turns sound off is already silent, and so is the music switch after it,
        // although the music itself resumes.
        Assert.Equal("", player.Hears(() => player.Tap("Sound").Tap("Music")));
        Assert.Equal((MusicState.Playing, 0), (world.Music, world.Stored["Sound"]));
        // The tap that turns sound on is itself heard, so the setting must change before the click
        // is played.
        Assert.Equal("click", player.Hears(() => player.Tap("Sound")));
        // Sound is on again here, so the silence comes from the name: "Click" with a capital plays
        // nothing and must not throw.
        Assert.Equal("", player.Hears(() => SoundManager.PlaySound("Click")));
    }

    /// <summary>
    /// Just a stored 1 means on; 0, 2 and -1 all count as off.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void FromTheLaunchEachSwitchShowsWhatIsHeard(int stored, bool on)
    {
        using var player = new Player(Returning(("Sound", stored), ("Music", stored)));
        var sound = player.Cast.Sound;

        // Music is checked at the launch and again once a game has begun, since starting a game
        // must not switch it on or off.
        Assert.Equal(on, player.World.Music == MusicState.Playing);
        Assert.Equal(on, player.Hears(() => player.Tap("Standards").Tap("Easy")) != "");
        Assert.Equal(on, player.World.Music == MusicState.Playing);
        Assert.Same(sound.soundImage[on ? 1 : 0], sound.soundSetting.Picture);
        Assert.Same(sound.musicImage[on ? 1 : 0], sound.musicSetting.Picture);

        // One tap flips the state that was shown, so a stored 2 or -1 leads to playing just as 0
        // does.
        Assert.Equal(!on, player.Tap("Settings").Tap("Music").World.Music == MusicState.Playing);
    }

    [Fact]
    public void EachThemeButtonPaintsTheScreenAndIsRememberedSilently()
    {
        var world = Returning();
        // The order of the names matters: each one's index is both the stored ColorNumber and the
        // index into Theme.All.
        foreach (var (number, name) in new[] { "Red", "Pink", "Purple", "Blue", "Light blue", "Green", "Yellow", "Orange" }.Index())
        {
            // The block disposes this player before the next launch, so the theme can reach the
            // second player through the World alone.
            using (var player = new Player(world).Tap("Standards").Tap("Cancel").Tap("Colours").Wait(1))
            {
                Assert.Equal("click", player.Hears(() => player.Tap(name)));
                Assert.Equal(number, world.Stored["ColorNumber"]);
            }

            // Forgets the clicks made while choosing, so that the empty check proves that
            // restoring the theme makes no sound.
            world.Heard.Clear();
            using var next = new Player(world);
            var (colours, theme) = (next.Cast.Colours, Theme.All[number]);
            Assert.Empty(world.Heard);
            Assert.All([colours.tab.Tint, colours.hardButton.Tint, colours.losingBackground.Tint, colours.input[8].Colour], c => Assert.Equal(theme.Dark, c));
            Assert.Equal((theme.Light, theme.Light with { A = 100 }), (colours.chooseGameStyleImage.Tint, colours.colorPanel.Tint));
            Assert.Same(colours.board[number], colours.Sudoku3x3.Picture);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void AnUnknownThemeLeavesTheScreensOwnColours(int stored)
    {
        using var player = Player.InGame("Standards", "Easy", ("ColorNumber", stored)).Select(0);

        // The unknown number is left in the store, not replaced by a default.
        Assert.Equal(stored, player.World.Stored["ColorNumber"]);
        // Cell 1 shares a row with the selected cell 0, so it is lit and its tint can be seen at
        // full alpha.
        Assert.Equal(new Colour(180, 255, 255), player.Cells[1].img.Tint);
        Assert.Equal("click", player.Hears(() => player.Tap("Colours").Wait(1).Tap("Red")));
    }

    [Fact]
    public void AThemeChangeKeepsAWrongEntryRedAndSolvingItTakesTheNewColour()
    {
        using var player = Player.InGame("Standards");
        var cell = player.Unsolved[^1];
        player.Miss(cell).Tap("Colours").Wait(1).Tap("Green").Tap("Colours").Wait(1);

        // The wrong entry keeps its red through the theme change, while the other 80 cells take
        // the green tint with alpha 0. Correcting the entry then gives the cell the green at alpha
        // 100, the mark of a selected cell.
        Assert.Equal(new Colour(255, 0, 0), player.Cells[cell].img.Tint);
        Assert.Equal(80, player.Cells.Count(other => other.img.Tint == new Colour(179, 255, 181, 0)));
        Assert.Equal(new Colour(179, 255, 181, 100), player.Tap(player.Key(player.Cells[cell].answer)).Cells[cell].img.Tint);
    }

    [Fact]
    public void ATapBesideTheColourPanelOnlyClosesIt()
    {
        using var player = Player.InGame("Standards").Tap("Colours").Wait(1);

        // The tap lands where cell 80 lies, yet it must not select it. Selecting that cell at the
        // end shows that the closed panel no longer blocks the board.
        Assert.Equal("", player.Hears(() => player.TapAt(player.PixelsOf(player.Cells[80].Element).Centre).Wait(1)));
        Assert.Null(player.Game.SelectedCell);
        Assert.False(player.Sees("Red"));
        Assert.NotNull(player.Select(80).Game.SelectedCell);
    }

    [Fact]
    public void PausingResumingAndQuittingEachScheduleTheSixReminders()
    {
        using var player = new Player(Returning());
        Assert.Empty(player.World.Pending);

        // The order counts, as resuming needs the pause before it and quitting comes last.
        foreach (var leaveOrReturn in new Action[] { () => player.Stage.SetPaused(true), () => player.Stage.SetPaused(false), player.Stage.Quit })
        {
            // Emptied before each step, so that reminders left by the step before cannot pass for
            // new ones.
            player.World.Pending = [];
            leaveOrReturn();

            Assert.All(player.World.Pending, reminder => Assert.Equal(("Korvanel", new Colour(106, 174, 195)), (reminder.Title, reminder.Tint)));
            Assert.Equal(
                [
                    "3 We have a new puzzle for you", "24 Train your brain daily with some numbers", "48 Remember to take sometime to rest and play",
                    "72 Train your brain daily with some numbers", "96 We have a new puzzle for you", "120 Train your brain daily with some numbers",
                ],
                player.World.Pending.Select(reminder => $"{reminder.Delay.TotalHours} {reminder.Message}"));
        }
    }
}
