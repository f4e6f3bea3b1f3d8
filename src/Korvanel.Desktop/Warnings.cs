using System.Collections.Concurrent;

namespace Korvanel.Desktop;

/// <summary>Tells the user of trouble that the game gets along with, a line at a time.</summary>
public sealed class Warnings(TextWriter output)
{
    private readonly ConcurrentDictionary<string, bool> topics = [];

    public static Warnings OnStandardError()
    {
        try
        {
            return new(Console.Error);
        }
        catch (Exception failure) when (SafeFile.IsFileTrouble(failure))
        {
            // Standard error is closed. The three standard descriptors are filled for good, or the display's
            // connection could get that one, and the sound library's warnings would hang the window.
            for (var descriptor = 0; descriptor < 3; descriptor++)
            {
                File.OpenHandle("/dev/null").SetHandleAsInvalid();
            }

            return new(TextWriter.Null);
        }
    }

    public void Say(string message)
    {
        try
        {
            output.WriteLine($"Korvanel: {message.ReplaceLineEndings(" ")}");
        }
        catch (Exception failure) when (SafeFile.IsFileTrouble(failure))
        {
            // The output is closed or on a full disk, and there is nowhere else to say so.
        }
    }

    /// <summary>For trouble that comes back at every attempt: only the first message on a topic is said.</summary>
    public void SayOnce(string topic, string message)
    {
        if (topics.TryAdd(topic, true))
        {
            Say(message);
        }
    }
}
