namespace Korvanel.Harness;

/// <summary>A private X server with a window manager and a home of its own. Nothing started on it reaches the user's desktop.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly Stack<IDisposable> owned = [];

    /// <summary>
    /// The window manager normally holds each click back for a moment, and a pointer that moves on meanwhile takes
    /// the release with it. With <paramref name="hurried"/> it leaves clicks alone, so they need no pause.
    /// </summary>
    public VirtualDesktop(int width = 1366, int height = 768, bool hurried = false)
    {
        SecondsAfterClick = hurried ? 0 : 0.1;
        Home = Own(new TemporaryFolder());
        Environment = new()
        {
            ["XDG_CONFIG_HOME"] = Home.Path,
            ["XDG_CACHE_HOME"] = Home.Path,
            ["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={Home["bus"]}",
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["KORVANEL_PROBE_URL"] = "http://127.0.0.1:1/",
        };

        try
        {
            var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", Home.Path, "-nocursor", "-noreset");
            Until.True(() => server.Output.Length > 0, "the X server is up");
            Environment["DISPLAY"] = $":{server.Output[0]}";
            Pixels = Own(new Framebuffer(Home["Xvfb_screen0"]));

            if (hurried)
            {
                Directory.CreateDirectory(Home["openbox"]);
                File.WriteAllText(Home["openbox/rc.xml"], "<openbox_config><mouse/></openbox_config>");
            }

            Start("openbox", "--startup", $"touch {Home["managed"]}");
            Until.True(() => File.Exists(Home["managed"]), "the window manager is up");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static string[] Programs { get; } = ["Xvfb", "openbox", "xdotool", "dbus-daemon", "dbus-send", "dunst"];

    /// <summary>The build beside this assembly, unless KORVANEL_PROGRAM names another, such as a published one.</summary>
    public static string Game => System.Environment.GetEnvironmentVariable("KORVANEL_PROGRAM") ?? Path.Combine(AppContext.BaseDirectory, "Korvanel");

    public TemporaryFolder Home { get; }
    public Dictionary<string, string?> Environment { get; }
    public Framebuffer Pixels { get; }
    public double SecondsAfterClick { get; }

    /// <summary>A file in the game's own folder.</summary>
    public string GameFile(string name) => Path.Combine(Directory.CreateDirectory(Home["Korvanel"]).FullName, name);

    /// <summary>Starts a program that ends with the desktop, at the latest.</summary>
    public Child Start(string program, params IEnumerable<string> arguments) => Own(new Child(Environment, program, arguments));

    /// <summary>Runs a program to its end, and returns what it printed.</summary>
    public string[] Run(string program, params IEnumerable<string> arguments)
    {
        using var child = new Child(Environment, program, arguments);
        child.ExitCode();
        return child.Output;
    }

    public string[] Xdotool(string commands) => Run("xdotool", commands.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Starts a user bus that cannot start any service by itself.</summary>
    public Child StartBus()
    {
        File.WriteAllText(Home["bus.conf"], $"""
            <busconfig>
              <type>session</type>
              <listen>{Environment["DBUS_SESSION_BUS_ADDRESS"]}</listen>
              <policy context="default"><allow send_destination="*"/><allow receive_sender="*"/><allow own="*"/></policy>
            </busconfig>
            """);
        var bus = Start("dbus-daemon", $"--config-file={Home["bus.conf"]}", "--nofork", "--print-address");
        Until.True(() => bus.Output.Length > 0, "the bus is up");
        return bus;
    }

    /// <summary>Starts a notification daemon that prints what it shows.</summary>
    public Child StartNotificationDaemon()
    {
        var daemon = Start("dunst", "-print");
        Until.True(
            () => Run("dbus-send", "--print-reply", "--dest=org.freedesktop.DBus", "/", "org.freedesktop.DBus.ListNames")
                .Any(line => line.Contains("org.freedesktop.Notifications")),
            "the notification daemon is up");
        return daemon;
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}
