/*
 * Drives in-memory players through the game and hands each named scene to a callback, which can
 * draw or check it. Visit runs three independent playthroughs: a first launch with tutorial and
 * intro, a returning player in Standards, and a Classics game. Within each, the order matters,
 * since every scene starts from the state that the taps before it have left. MidGame and InTheme
 * are also usable on their own to prepare a player.
 */
namespace Korvanel.Desktop.Tests;

/// <summary>Plays through every panel, tutorial page, intro step and theme, with the longest values there are.</summary>
internal static class Scenes
{
    public static readonly string[] Themes = ["Red", "Pink", "Purple", "Blue", "Light blue", "Green", "Yellow", "Orange"];

    public static void Visit(Action<string, Player> look)
    {
        FirstRun(Settled);
        Standards(Settled);
        Classics(Settled);

        // Lets each scene run on for a moment before it is looked at, so that callers get it after
        // its first changes.
        void Settled(string name, Player player) => look(name, player.Watch(0.4f));
    }

    /// <summary>Puts answers, notes, a wrong entry and a selection on the board.</summary>
    public static Player MidGame(this Player player)
    {
        // Taken once, before any answer, so the indexes below keep meaning the same cells while
        // the board fills.
        var open = player.Unsolved;
        player.Answer(open[1]).Answer(open[9]).Miss(open[^4]).Tap("Pencil");
        foreach (var key in player.Keys)
        {
            // The pencil is on, so every key becomes a note in one cell; subtracting '0' turns the
            // character '7' into the number 7.
            player.Enter(open[6], key - '0');
        }

        // The pencil is still on here, so even the right answer goes in as a note. Only afterwards
        // is the pen taken up again.
        return player.Enter(open[^9], player.Cells[open[^9]].answer).Tap("Pen").Select(open[open.Length / 2]).Wait(2);
    }

    /// <summary>
    /// The second tap on Colours closes the panel, leaving the board in view.
    /// </summary>
    public static Player InTheme(this Player player, string theme) => player.Tap("Colours").Wait(1).Tap(theme).Tap("Colours").Wait(1);

    private static void FirstRun(Action<string, Player> look)
    {
        using var player = new Player(new World());
        for (var page = 1; page <= 5; page++)
        {
            look($"tutorial-{page}", player.Wait(1));
            // The condition on the page makes this loop run for page 4 only, which yields
            // tutorial-4, tutorial-4-1 and tutorial-4-2.
            for (var unit = 1; page == 4 && unit <= 2; unit++)
            {
                look($"tutorial-4-{unit}", player.Wait(3.2f));
            }

            player.GoOn();
        }

        for (var step = 1; step <= 22; step++)
        {
            look($"intro-{step:00}", player.Wait(1));
            player.GoOn();
        }

        look("win-first", player);
    }

    private static void Standards(Action<string, Player> look)
    {
        using var player = new Player(World.Returning(("HighScore", 10000)));
        look("choose-style", player);
        look("choose-difficulty", player.Tap("Standards"));
        player.Wait(2).Stage.PressBack();
        look("choose-difficulty-toast", player.Watch(0.5f));
        player.Tap("Cancel").Wait(2).Stage.PressBack();
        look("no-game-toast", player.Watch(0.5f));
        look("points", player.Watch(2).Tap("New").Tap("Normal").Answer(player.Unsolved[0]));

        player.MidGame();
        foreach (var theme in Themes)
        {
            // Needs at least 21 cells still unsolved after MidGame.
            look($"play-{theme}", player.InTheme(theme).Select(player.Unsolved[20]));
        }

        look("colours", player.Tap("Colours"));
        look("settings", player.Tap("Colours").Tap("Settings").Tap("Music"));
        look("credits", player.Tap("Credits"));
        look("notice", player.Tap("Back").Tap("PlayStyle : Standards"));
        player.Tap("OK").Tap("PlayStyle : Classics").Tap("OK").Tap("Close").InTheme("Blue");

        look("loading", player.Wait(301).Miss(player.Unsolved[0], times: 4));
        // The fetch is left pending while "loading" is looked at. A null result means that it
        // succeeded, and lets the game go on to the revive offer.
        player.World.Fetches[0].Answer.SetResult(null);
        look("revive", player);
        look("loss", player.Tap("Give up"));
        look("win", player.Tap("New game").Tap("Hard").InTheme("Orange").Solve().Wait(2));
    }

    private static void Classics(Action<string, Player> look)
    {
        using var player = Player.InGame("Classics", "Hard", ("NewToClassic", 1), ("BestTimeHard", 160001), ("ColorNumber", 5));
        look("classics-intro-1", player);
        look("classics-intro-2", player.GoOn());
        look("classics", player.GoOn().Answer(player.Unsolved[0]).Wait(36000 - 1));
        look("classics-win", player.Wait(0.75f).Solve());
    }
}
