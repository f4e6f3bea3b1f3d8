/*
 * Starts the real program on a virtual desktop and checks its window, files, sound, error output
 * and exit code. In most tests a twin of the game runs in memory; what is tapped there is expected
 * to show in the window too, and AwaitLikeness polls until the two pictures agree. Where the
 * puzzles differ, single pixels are checked at places the twin supplies. The program runs in its
 * own time, so nearly every check on it is preceded by a wait for a visible or stored result.
 */
using System.Text.Json;
using Korvanel.Screen;

namespace Korvanel.Desktop.Tests;

/// <summary>The real program under a window manager. An in-memory twin finds the controls, and shows what the window must look like.</summary>
[Trait("Needs", "Desktop")]
public sealed class RealWindowTests : IDisposable
{
    private static readonly Colour WrongRed = new(255, 0, 0);

    /// <summary>
    /// The test framework makes a new instance for each test, so each has its own desktop and home
    /// folder, and Dispose ends them.
    /// </summary>
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [DesktopFact]
    public void AFirstRunEndsInAStoredWinAndTheNextLaunchRemembersIt()
    {
        var world = new World();
        var window = new GameWindow(desktop);
        // 387 to 688 is 9 to 16, the same shape as 720 by 1280.
        Assert.Equal(new Vector2(387, 688), window.Size);
        using (var twin = window.Twin(world))
        {
            AwaitLikeness(window, twin);
            // Five presses finish the tutorial: Part1Done, three times Part2Manage, and
            // EndTutorial. Two more take the first intro steps, which leaves the 20 below for
            // steps 3 to 22.
            AwaitLikeness(window, twin.GoOn(5 + 2));
            twin.GoOn(20);
            Until.True(() => Stored().GetValueOrDefault("NewPlayer", 1) == 0, "the intro is done");
            Assert.InRange(Stored()["HighScore"], 1500, 1650);
        }

        QuitByEscape(window);

        window = new GameWindow(desktop);
        // The score only has to lie in a range, so the twin's may differ. Its world gets the real
        // one, or the two screens would not match.
        world.Stored["HighScore"] = Stored()["HighScore"];
        using var returning = window.Twin(world);
        Assert.True(returning.Sees("Choose your style"));
        AwaitLikeness(window, returning);
    }

    [DesktopFact]
    public void ItTakesFiveWrongDigitsToLoseFiveHearts()
    {
        var window = new GameWindow(desktop, World.Returning());
        // This twin has a different puzzle from the window, so it serves only to find places, and
        // AwaitLikeness cannot be used.
        using var twin = window.Twin(World.Returning()).Tap("Standards").Tap("Hard");
        Until.True(() => Hearts() == 5, "the game has begun");

        // The window has a puzzle of its own, so the 1 is tried in one cell after another until it is wrong.
        var key = twin.PixelsOf(twin.Key(1)).Centre;
        foreach (var cell in twin.Cells.Select(cell => twin.PixelsOf(cell.Element)))
        {
            window.Click(cell.Centre, key);
            AwaitAllClicks(window, twin);
            // Samples the cell's background near its left edge. Any other colour means that the 1
            // was right or the cell could not be changed, and the next cell is tried.
            if (window[cell.Centre with { X = cell.Left + 5 }] == WrongRed)
            {
                break;
            }
        }

        // The loop above has cost one heart. The wrong cell is still selected, so each further
        // press of the key costs another: the hearts are counted at 4, 3, 2 and 1, and the last
        // press loses the game.
        for (var left = 4; left > 0; left--)
        {
            // Without this wait the hearts could be counted before the click has been handled. It
            // ends with the pen chosen, so the next digit is again an answer.
            AwaitAllClicks(window, twin);
            Assert.Equal(left, Hearts());
            window.Click(key);
        }

        var card = twin.PixelsOf(twin.Cast.Colours.losingBackground);
        Until.True(() => window[card.Centre with { X = card.Left + 8 }] == Palette.Dark && Hearts() == 0, "the game is lost");

        // A heart counts while its centre is clearly red: 200 red with 50 green does, an even grey
        // does not.
        int Hearts() => twin.Game.life.Count(heart => window[twin.PixelsOf(heart.Element).Centre] is var colour && colour.R > 2 * colour.G);
    }

    [DesktopFact]
    public void InAWindowOfAnyShapeThePictureIsWholeAndTapsLandWhereTheyLook()
    {
        var window = new GameWindow(desktop, World.Returning());
        using var twin = window.Twin(World.Returning()).Tap("Standards");
        // One window is wider than the game's 9 to 16 and one is narrower (360 to 720 is 0.5,
        // against 0.5625), so there is room to spare at the sides in one and above or below in the
        // other.
        foreach (var (width, height) in new[] { (1100, 650), (360, 720) })
        {
            window.Resize(width, height);
            AwaitLikeness(window, twin);
            AwaitLikeness(window, twin.Tap("Cancel").Tap("Settings"));
            // Back to a running game, where the next size starts.
            twin.Tap("Close").Tap("New");
        }
    }

    [DesktopFact]
    public void MusicAndEffectsSoundAndEachSwitchSilencesItsOwn()
    {
        // Started before the game, so that the recording is there when the music begins.
        var recording = new Recording(desktop);
        var window = new GameWindow(desktop, World.Returning());
        using var twin = window.Twin(World.Returning()).Tap("Standards").Tap("Cancel").Tap("Settings");
        recording.AwaitMusic();

        twin.Tap("Music");
        recording.AwaitSilence();
        // The music is off, so this peak is the click alone.
        Assert.InRange(recording.Peak(() => AwaitLikeness(window, twin.Tap("Credits"))), 0.15f, 0.3f);

        AwaitLikeness(window, twin.Tap("Back").Tap("Sound"));
        recording.AwaitSilence();
        // Both switches are off now, and the same tap must give no sound at all.
        Assert.Equal(0, recording.Peak(() => AwaitLikeness(window, twin.Tap("Credits"))));

        twin.Tap("Back").Tap("Music");
        recording.AwaitMusic();
    }

    [DesktopFact]
    public void MinimisingSilencesTheGameAndLikeRestoringRenewsTheReminders()
    {
        var recording = new Recording(desktop);
        var reminders = new ReminderFile(desktop.Home["Korvanel"]);
        var window = new GameWindow(desktop, World.Returning());
        using var twin = window.Twin(World.Returning());
        recording.AwaitMusic();

        window.Minimise();
        recording.AwaitSilence();
        var atPause = reminders.Read();
        Assert.Equal(6, atPause.Length);

        window.Restore();
        recording.AwaitMusic();
        // The delays count from the moment of scheduling, so a later due time proves that
        // restoring replaced the set.
        Assert.True(reminders.Read() is { Length: 6 } atReturn && atReturn[0].Due > atPause[0].Due);
        AwaitLikeness(window, twin.Tap("Classics"));
    }

    [DesktopFact]
    public void WithNoAudioDeviceAndNoWritableFolderTheGameSaysSoAndPlays()
    {
        desktop.Environment["SDL_AUDIO_DRIVER"] = "none-such";
        // A file with the folder's name keeps the game from creating the folder.
        File.WriteAllText(desktop.Home["Korvanel"], "A file, where the folder should be.");
        var window = new GameWindow(desktop);
        using var twin = window.Twin(new World());

        AwaitLikeness(window, twin.GoOn(5 + 2));
        window.Program.Signal("TERM");
        Assert.Equal(0, window.Program.ExitCode());
        // Collection demands exactly these two lines, in this order.
        Assert.Collection(window.Program.Errors, line => Assert.Contains("without sound", line), line => Assert.Contains("cannot use", line));
    }

    [DesktopFact]
    public void WithNoDisplayThereIsOneLineAndExitCodeOne()
    {
        // Null removes the variable from the program's environment.
        desktop.Environment["DISPLAY"] = null;
        var program = desktop.Start(VirtualDesktop.Game);

        Assert.Equal(1, program.ExitCode());
        Assert.Contains("display", Assert.Single(program.Errors));
    }

    [DesktopFact]
    public void AWarningThatCannotBeWrittenLeavesTheExitCodeAlone()
    {
        desktop.Environment["DISPLAY"] = null;

        // The three redirections make writing to the error stream fail: a full device, a closed
        // stream, and one opened only for reading. The game's path is passed as $0, and exec
        // replaces the shell with it, so the exit code is the game's own.
        Assert.All(["2>/dev/full", "2>&-", "2</dev/null"], redirection =>
            Assert.Equal(1, desktop.Start("sh", "-c", $"exec \"$0\" {redirection}", VirtualDesktop.Game).ExitCode()));
    }

    [DesktopFact]
    public void ASettingThatCouldNotBeWrittenIsSavedAtTheQuit()
    {
        // A folder in the place of the temporary file makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(desktop.GameFile("settings.json.tmp"));
        var window = new GameWindow(desktop, World.Returning());
        using var twin = window.Twin(World.Returning()).Tap("Classics");
        Until.True(() => window.Program.Errors.Length > 0, "the write has failed");

        obstacle.Delete();
        window.Program.Signal("TERM");
        // The tuple is evaluated from left to right, so the file is read only after the program
        // has ended.
        Assert.Equal((0, 0), (window.Program.ExitCode(), Stored()["GameStyleIsStandard"]));
    }

    /// <summary>Waits until the window shows what the twin does, but for the odd digit of a clock.</summary>
    private static void AwaitLikeness(GameWindow window, Player twin)
    {
        using var expected = Snapshot.Of(twin.Wait(0.5f), (int)window.Size.X, (int)window.Size.Y);
        // Compares every third pixel in both directions. A window of 387 by 688 gives 129 * 229 =
        // 29541 points, of which fewer than 59 may differ.
        var points = (from y in Enumerable.Range(0, expected.Height / 3)
                      from x in Enumerable.Range(0, expected.Width / 3)
                      select 3 * new Vector2(x, y)).ToDictionary(point => point, expected.At);
        Until.True(() => points.Count(point => window[point.Key] != point.Value) < points.Count / 500, "the window looks like its twin");
    }

    /// <summary>Clicks arrive in order, so once a change of tool and back shows, all before it have been handled.</summary>
    private static void AwaitAllClicks(GameWindow window, Player twin)
    {
        // The pencil has to come first: the pen may be chosen already, and its ink would then show
        // before any click was handled.
        foreach (var tool in new[] { twin.Game.pencilImage, twin.Game.penImage })
        {
            var place = twin.PixelsOf(tool);
            window.Click(place.Centre);
            Until.True(() => window[place.Centre with { X = place.Left + 3 }] == Palette.Ink, "the tool is chosen");
        }
    }

    private static void QuitByEscape(GameWindow window)
    {
        // The key does nothing in the first two seconds, and the game's own time cannot be seen from here.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        // A held key sends repeats, which must not count as the second press that quits.
        window.HoldEscape(TimeSpan.FromSeconds(1));
        Assert.False(window.Program.Process.HasExited, "Holding the key is one press.");

        Thread.Sleep(TimeSpan.FromSeconds(3));
        window.PressEscapeTwice();
        Assert.Equal(0, window.Program.ExitCode());
        Assert.Empty(window.Program.Errors);
    }

    /// <summary>
    /// Reads the file afresh at each call, so a wait can poll it.
    /// </summary>
    private Dictionary<string, double> Stored() =>
        JsonSerializer.Deserialize<Dictionary<string, double>>(File.ReadAllText(desktop.GameFile("settings.json")))!;
}
