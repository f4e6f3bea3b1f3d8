/*
 * Compares the game's launch with a bare window's, then plays the real game by mouse and reports
 * its processor use and memory. The launches come first, since each waits for an empty desktop and
 * GameWindow then occupies it. The twin is a second game in memory that is asked only where
 * controls lie and which colours to expect; the clicks go to the real window, whose pixels show
 * when a step is done.
 */
using System.Diagnostics;
using Korvanel.Harness;
using Korvanel.Host;
using Korvanel.Screen;

namespace Korvanel.Bench;

/// <summary>Measures the real program from outside, on a virtual desktop of 1920 × 1080.</summary>
internal static class WindowMeasurements
{
    private static readonly Vector2 Middle = new(960, 540);

    public static void Print()
    {
        using var desktop = new VirtualDesktop(1920, 1080, hurried: true);
        var bare = MedianLaunch(desktop, Path.Combine(AppContext.BaseDirectory, "BareWindow"));
        var game = MedianLaunch(desktop, VirtualDesktop.Game);
        Console.WriteLine($"Launch to first picture: {game:0} ms, {game / bare:0.0} times a bare window's {bare:0} ms");

        var window = new GameWindow(desktop, World.Returning());
        var process = window.Program.Process;
        using var twin = window.Twin(World.Returning()).Tap("Standards").Tap("Hard");
        Console.WriteLine($"At rest, with the music and the clock running: {PercentOfCore(process):0.0}% of one core, {Megabytes(process):0} MB resident");

        for (var played = 1; played <= 1000; played++)
        {
            LoseAndStartAgain(window, twin);
            if (played % 200 == 0)
            {
                Console.WriteLine($"After {played} games: {Megabytes(process):0.0} MB resident");
            }
        }
    }

    /// <summary>
    /// Launches the program eleven times and takes the sixth shortest time, the median, so a few
    /// slow launches do not shift the result.
    /// </summary>
    private static double MedianLaunch(VirtualDesktop desktop, string program) => Enumerable.Range(0, 11).Select(_ =>
    {
        // The previous child's window must be gone, or its picture would end this measurement at
        // once.
        Until.True(() => desktop.Pixels[Middle] == Colour.Black, "the desktop is empty");
        var time = Stopwatch.StartNew();
        using var child = new Child(desktop.Environment, program);

        // The window manager shows a grey frame first; the middle of both programs' first picture is brighter.
        Until.True(() => desktop.Pixels[Middle] is { R: 255 }, "the first picture is there");
        // Read before the child is disposed of, so closing it is not counted.
        return time.Elapsed.TotalMilliseconds;
    }).Order().ElementAt(5);

    /// <summary>
    /// Divides processor time by elapsed time: 1 second of work in 20 gives 5%. Several busy
    /// threads can exceed 100%.
    /// </summary>
    private static double PercentOfCore(Process process)
    {
        // Lets the work of starting up die down first.
        Thread.Sleep(TimeSpan.FromSeconds(5));
        var (before, time) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(20));
        return 100 * ((process.TotalProcessorTime - before) / time.Elapsed);
    }

    private static double Megabytes(Process process)
    {
        // Process keeps the memory figures it has read, so without this each call would repeat the
        // first one.
        process.Refresh();
        return process.WorkingSet64 / 1e6;
    }

    /// <summary>The window's puzzle is not known here, so digits are tried along the top rows, which scores now and then and soon loses.</summary>
    private static void LoseAndStartAgain(GameWindow window, Player twin)
    {
        var card = twin.PixelsOf(twin.Cast.Colours.losingBackground);
        // A point 8 pixels inside the card's left edge, where its background colour is looked for.
        var edge = card.Centre with { X = card.Left + 8 };
        // Each of 18 cells is clicked and then the digits 1 to 6, which makes 126 clicks.
        var guesses = from cell in twin.Cells[..18]
                      from control in new[] { cell.Element, twin.Key(1), twin.Key(2), twin.Key(3), twin.Key(4), twin.Key(5), twin.Key(6) }
                      select twin.PixelsOf(control).Centre;
        window.Click(guesses);
        Until.True(() => window[edge] == Palette.Dark, "the game is lost");

        var newGame = twin.Game.Losing.Subtree().Single(element => element.OnTap is not null);
        window.Click(twin.PixelsOf(newGame).Centre, twin.PixelsOf(twin.Cast.Colours.hardButton).Centre);
        Until.True(() => window[twin.PixelsOf(twin.Game.life[4].Element).Centre] == Palette.Heart, "the next game has begun");
    }
}
