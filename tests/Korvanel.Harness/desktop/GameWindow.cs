using System.Text.Json;
using Korvanel.Host;

namespace Korvanel.Harness;

/// <summary>The real program in its window, worked with real clicks and keys. Points are in the window's pixels.</summary>
public sealed class GameWindow
{
    private readonly VirtualDesktop desktop;
    private readonly string id;
    private Vector2 origin;

    /// <summary>Launches the game, with the stored settings of <paramref name="world"/> if one is given.</summary>
    public GameWindow(VirtualDesktop desktop, World? world = null)
    {
        this.desktop = desktop;
        if (world is not null)
        {
            File.WriteAllText(desktop.GameFile("settings.json"), JsonSerializer.Serialize(world.Stored));
        }

        Program = desktop.Start(VirtualDesktop.Game);
        id = desktop.Xdotool($"search --sync --onlyvisible --all --pid {Program.Process.Id} --name ^Korvanel$").Single();
        Locate();
        Until.True(() => this[Size / 2] != Colour.Black, "the first picture is there");
    }

    public Child Program { get; }
    public Vector2 Size { get; private set; }

    public Colour this[Vector2 point] => desktop.Pixels[origin + point];

    /// <summary>An in-memory launch of the same size, which knows where things are and repeats its taps in this window.</summary>
    public Player Twin(World world)
    {
        var twin = new Player(world, Size.X, Size.Y);
        twin.Tapped += point => Click(point);
        return twin;
    }

    public void Click(params IEnumerable<Vector2> points) =>
        desktop.Xdotool(string.Concat(points.Select(point =>
            $"mousemove --window {id} {point.X:0} {point.Y:0} mousedown 1 mouseup 1 sleep {desktop.SecondsAfterClick} ")));

    public void PressEscapeTwice() => desktop.Xdotool("key Escape Escape");

    public void HoldEscape(TimeSpan time) => desktop.Xdotool($"keydown Escape sleep {time.TotalSeconds} keyup Escape");

    public void Minimise() => desktop.Xdotool($"windowminimize --sync {id}");

    public void Restore() => desktop.Xdotool($"windowactivate --sync {id}");

    public void Resize(int width, int height)
    {
        desktop.Xdotool($"windowmove {id} 20 20 windowsize --sync {id} {width} {height}");
        Locate();
    }

    private void Locate()
    {
        // The reported position counts the window's frame twice, so the pointer is asked where the corner is.
        var facts = desktop.Xdotool($"getwindowgeometry --shell {id} mousemove --window {id} 0 0 getmouselocation --shell")
            .Select(line => line.Split('='))
            .ToLookup(fact => fact[0], fact => float.Parse(fact[1]));
        origin = new Vector2(facts["X"].Last(), facts["Y"].Last());
        Size = new Vector2(facts["WIDTH"].Single(), facts["HEIGHT"].Single());
    }
}
