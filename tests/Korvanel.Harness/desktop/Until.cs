using System.Diagnostics;

namespace Korvanel.Harness;

/// <summary>Waits for what another process does. The limit is only there to end a run that has gone wrong.</summary>
public static class Until
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(40);

    public static void True(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
            {
                throw new TimeoutException($"Gave up waiting until {what}.");
            }

            Thread.Sleep(1);
        }
    }
}
