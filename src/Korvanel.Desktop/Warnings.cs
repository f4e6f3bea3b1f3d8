using System.Collections.Concurrent;

namespace Korvanel.Desktop;

/// <summary>Tells the user of trouble that the game gets along with, a line at a time.</summary>
public sealed class Warnings(TextWriter output)
{
    private readonly ConcurrentDictionary<string, bool> topics = [];

    public void Say(string message) => output.WriteLine($"Korvanel: {message.ReplaceLineEndings(" ")}");

    /// <summary>For trouble that comes back at every attempt: only the first message on a topic is said.</summary>
    public void SayOnce(string topic, string message)
    {
        if (topics.TryAdd(topic, true))
        {
            Say(message);
        }
    }
}
