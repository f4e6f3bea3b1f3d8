/*
 * Times the game's code on a stage without a window: starting a Normal game, repainting at 1080 by
 * 1920 and advancing by one fixed step. StartGame prepares the player that the benchmarks share,
 * and EndGame disposes of it. PrintSlowestNormalStart stands apart, with a player and a stopwatch
 * of its own.
 */
using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Korvanel.Desktop;
using Korvanel.Harness;
using Korvanel.Host;
using SkiaSharp;

namespace Korvanel.Bench;

/// <summary>The real screen on the in-memory host, in the middle of a Normal game.</summary>
[MemoryDiagnoser]
public class CodeBenchmarks
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1080, 1920, SKColorType.Bgra8888));
    private readonly StagePainter painter = new();
    private Player player = null!;

    public static void PrintSlowestNormalStart()
    {
        using var player = Player.InGame("Standards", "Normal", ("Sound", 0));
        // Takes the maximum of single runs, because an average would hide a rare slow start.
        var slowest = Enumerable.Range(0, 10_000).Max(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            player.Game.Normal();
            return Stopwatch.GetElapsedTime(start);
        });
        Console.WriteLine($"Slowest of 10,000 Normal starts: {slowest.TotalMilliseconds:0.0} ms");
    }

    [GlobalSetup]
    public void StartGame()
    {
        player = new Player(World.Returning(("Sound", 0)), 1080, 1920).Tap("Standards").Tap("Normal");
        // Thirty answered cells put the board in mid-game, so the redraw has digits to paint.
        Array.ForEach(player.Unsolved[..30], cell => player.Answer(cell));
        player.Wait(2).Game.countTime = false;
    }

    [GlobalCleanup]
    public void EndGame() => player.Dispose();

    [Benchmark]
    public void StartNormalGame() => player.Game.Normal();

    [Benchmark]
    public void RedrawAt1080By1920() => painter.Paint(player.Stage, surface.Canvas);

    [Benchmark]
    public void FrameAtRest() => player.Stage.Advance(Stage.FixedStep);
}
