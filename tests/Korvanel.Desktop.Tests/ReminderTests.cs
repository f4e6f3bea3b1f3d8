/*
 * Checks how reminders are scheduled by the game and delivered by a separate courier process. Each
 * test gets its own desktop, reminder file and bus from the constructor, and Dispose takes them
 * down in reverse dependence. The tests either run and interrupt the game, which leaves a courier
 * behind, or start the program directly with the delivery option. They then compare three things:
 * the processes found in /proc, the reminders left in the file and the messages the daemon
 * printed.
 */
using System.Text.Json;

namespace Korvanel.Desktop.Tests;

/// <summary>The real courier, on a private bus with a real notification daemon.</summary>
[Trait("Needs", "Desktop")]
public sealed class ReminderTests : IDisposable
{
    private const string Option = "--deliver-reminders";

    private readonly VirtualDesktop desktop = new();
    private readonly ReminderFile file;
    private readonly Child bus;

    public ReminderTests()
    {
        file = new ReminderFile(Path.GetDirectoryName(desktop.GameFile("reminders.json"))!);
        bus = desktop.StartBus();
    }

    public void Dispose()
    {
        // Couriers go with the bus, and must be gone before their folder is.
        bus.Signal("TERM");
        Until.True(() => Couriers().Length == 0, "no courier is left");
        desktop.Dispose();
    }

    [DesktopFact]
    public void AReminderArrivesAfterTheGameHasClosedFromTheOnlyCourier()
    {
        var daemon = desktop.StartNotificationDaemon();
        var before = DateTimeOffset.Now;
        RunAndInterruptGame();
        Until.True(() => Couriers().Length == 1, "a courier runs");
        var courier = Couriers();
        RunAndInterruptGame();

        Assert.Equal(0, desktop.Start(VirtualDesktop.Game, Option).ExitCode());
        // The /proc path holds the process id, so equality means the first courier is still the
        // one running and the later launches gave way to it.
        Assert.Equal(courier, Couriers());
        Assert.DoesNotContain("SDL3.so", File.ReadAllText($"{courier[0]}/maps"));
        // In stat, index 5 is the session id, as in "812 (name) S 1 812 812". The split relies on
        // a process name without spaces.
        Assert.Equal(Path.GetFileName(courier[0]), File.ReadAllText($"{courier[0]}/stat").Split(' ')[5]); // It leads a session of its own.

        using var written = JsonDocument.Parse(File.ReadAllText(desktop.GameFile("reminders.json")));
        var first = written.RootElement[0];
        // The due time is three hours after a moment between the first launch and now, hence the
        // two bounds.
        Assert.InRange(first.GetProperty("due").GetDateTimeOffset(), before.AddHours(3), DateTimeOffset.Now.AddHours(3));
        Assert.Equal(("Korvanel", 6), (first.GetProperty("title").GetString(), written.RootElement.GetArrayLength()));

        using (file.Lock())
        {
            // Replaces all six reminders by one that is already due, so the running courier has to
            // notice the change, show it and then end for want of more.
            file.Write([file.Read()[0] with { Due = before }]);
        }

        Until.True(() => Couriers().Length == 0, "the courier has nothing left to do");
        Assert.Equal(["We have a new puzzle for you"], Shown(daemon));
        Assert.Contains(daemon.Output, line => line.Contains(file.IconPath));
    }

    [DesktopFact]
    public void OfTheOverdueOnlyTheLatestIsShownAndEachOnlyOnce()
    {
        var daemon = desktop.StartNotificationDaemon();
        var now = DateTimeOffset.Now;
        file.Write([new(now.AddDays(-2), "Korvanel", "stale"), new(now.AddDays(-1), "Korvanel", "latest"), new(now.AddSeconds(5), "Korvanel", "soon")]);

        Assert.Equal(0, desktop.Start(VirtualDesktop.Game, Option).ExitCode());
        // ExitCode has waited for the courier, so it must have stayed until the third reminder
        // fell due. The second run then finds nothing to show again.
        Assert.True(DateTimeOffset.Now >= now.AddSeconds(5));
        Assert.Equal(0, desktop.Start(VirtualDesktop.Game, Option).ExitCode());
        Assert.Equal(["latest", "soon"], Shown(daemon));
    }

    [DesktopFact]
    public void TheCourierEndsQuietlyOnADamagedFileOrWhenTheBusGoes()
    {
        foreach (var damaged in new[] { "[{\"due\": \"20", "{}", "[null]", "[{\"due\": \"2001-01-01T00:00:00Z\", \"title\": null}]", "\0\u00ff" })
        {
            File.WriteAllText(desktop.GameFile("reminders.json"), damaged);
            var run = desktop.Start(VirtualDesktop.Game, Option);
            Assert.Equal((0, 0), (run.ExitCode(), run.Errors.Length));
        }

        file.Write([new(DateTimeOffset.Now.AddDays(-1), "Korvanel", "overdue"), new(DateTimeOffset.Now.AddDays(1), "Korvanel", "tomorrow")]);
        var waiting = desktop.Start(VirtualDesktop.Game, Option);
        // Two reminders shrinking to one shows that the overdue one is dealt with. Only then is
        // the bus ended, so that it goes while the courier waits for tomorrow's.
        Until.True(() => file.Read().Length == 1, "the courier is at work");
        bus.Signal("TERM");

        Assert.Equal(0, waiting.ExitCode());
        Assert.Equal("tomorrow", Assert.Single(file.Read()).Message);
    }

    [DesktopFact]
    public void WithoutANotificationServiceNoCourierIsStarted()
    {
        RunAndInterruptGame();

        // The game writes its reminders even with no daemon on the bus; only the courier is left
        // out.
        Assert.Equal(6, file.Read().Length);
        Assert.Empty(Couriers());
    }

    /// <summary>Ends the daemon, so that all it has printed is there, and returns the messages that it showed.</summary>
    private static string[] Shown(Child daemon)
    {
        daemon.Signal("TERM");
        daemon.ExitCode();
        // The text between the first two quotes is the message: "body: 'latest'" gives "latest".
        // An apostrophe within a message would cut it short.
        return [.. daemon.Output.Where(line => line.TrimStart().StartsWith("body:")).Select(line => line.Split('\'')[1])];
    }

    private void RunAndInterruptGame()
    {
        // GameWindow returns once the first picture is there, so the interrupt meets a game in
        // full run. ExitCode also waits for the output streams to close, so a courier that held on
        // to them would make this time out.
        var game = new GameWindow(desktop).Program;
        game.Signal("INT");
        Assert.Equal((0, 0), (game.ExitCode(), game.Errors.Length));
    }

    /// <summary>The /proc folders of the couriers that belong to this desktop.</summary>
    private string[] Couriers() => Array.FindAll(Directory.GetDirectories("/proc"), process =>
    {
        try
        {
            // The option alone would also match couriers of other desktops; the home path in the
            // environment tells them apart.
            return File.ReadAllText($"{process}/cmdline").Contains(Option) && File.ReadAllText($"{process}/environ").Contains(desktop.Home.Path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Some folders in /proc are not processes, some processes end between the listing and
            // the read, and others may not be read by this user. None of them counts as a courier.
            return false;
        }
    });
}
