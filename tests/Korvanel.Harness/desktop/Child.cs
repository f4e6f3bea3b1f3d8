using System.Collections.Concurrent;
using System.Diagnostics;

namespace Korvanel.Harness;

/// <summary>A process of ours, with what it has printed. Disposing it ends it.</summary>
public sealed class Child : IDisposable
{
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    /// <summary>A null in <paramref name="environment"/> removes that variable.</summary>
    public Child(IEnumerable<KeyValuePair<string, string?>> environment, string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        Process = Process.Start(start)!;
        Process.OutputDataReceived += KeepIn(output);
        Process.ErrorDataReceived += KeepIn(errors);
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }
    public string[] Output => [.. output];
    public string[] Errors => [.. errors];

    /// <summary>Waits until the process has ended and nobody holds its streams open any more.</summary>
    public int ExitCode()
    {
        var ending = Process.WaitForExitAsync();
        return ending.Wait(Until.Limit) ? Process.ExitCode : throw new TimeoutException($"{Process.StartInfo.FileName} did not end.");
    }

    public void Signal(string name)
    {
        using var kill = new Child([], "sh", "-c", $"kill -{name} {Process.Id}");
        kill.ExitCode();
    }

    public void Dispose()
    {
        // Asked first, so that a server can remove its socket.
        if (!Process.HasExited)
        {
            Signal("TERM");
        }

        if (!Process.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            Process.Kill();
        }

        Process.Dispose();
    }

    private static DataReceivedEventHandler KeepIn(ConcurrentQueue<string> lines) => (_, line) =>
    {
        if (line.Data is not null)
        {
            lines.Enqueue(line.Data);
        }
    };
}
