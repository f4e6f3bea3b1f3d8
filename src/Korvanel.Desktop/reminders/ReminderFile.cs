using System.Text.Json;

namespace Korvanel.Desktop;

/// <summary>The pending reminders, which the game writes and the courier works off.</summary>
public sealed class ReminderFile(string folder)
{
    private readonly string path = Path.Combine(folder, "reminders.json");

    public string Folder => folder;
    public string IconPath => Path.Combine(folder, "icon.png");

    /// <summary>Held around every change, and around any reading that a change rests on.</summary>
    public IDisposable Lock() => SafeFile.Lock(path);

    /// <summary>Held by the one courier for as long as it lives; null if it is taken.</summary>
    public IDisposable? TryClaimDelivery() => SafeFile.TryLock(Path.Combine(folder, "courier"));

    /// <summary>In order of delivery. A missing or damaged file holds none.</summary>
    public Reminder[] Read()
    {
        try
        {
            var entries = SafeFile.Read(path) is { } content ? JsonSerializer.Deserialize(content, ReminderJson.Default.Reminders) : null;
            return [.. (entries ?? []).OfType<Reminder>().OrderBy(reminder => reminder.Due)];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public void Write(IEnumerable<Reminder> reminders) =>
        SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes([.. reminders.OrderBy(reminder => reminder.Due)], ReminderJson.Default.Reminders));
}
