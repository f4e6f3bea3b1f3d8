using Tmds.DBus.Protocol;

namespace Korvanel.Desktop;

/// <summary>The desktop's notification service, on the user's D-Bus.</summary>
internal sealed class NotificationService(DBusConnection bus) : IDisposable
{
    private const string Name = "org.freedesktop.Notifications";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Ends when the bus goes away, as it does at a log-out.</summary>
    public Task Gone { get; } = bus.DisconnectedAsync();

    /// <summary>Null where the user has no bus.</summary>
    public static async Task<NotificationService?> Connect()
    {
        if (!OperatingSystem.IsLinux() || DBusAddress.Session is not { Length: > 0 } address)
        {
            return null;
        }

        var bus = new DBusConnection(address);
        if (await Succeeds(bus.ConnectAsync().AsTask()))
        {
            return new NotificationService(bus);
        }

        bus.Dispose();
        return null;
    }

    /// <summary>Whether the service runs, or the bus knows how to start it.</summary>
    public async Task<bool> IsOffered() => await Lists(bus.ListServicesAsync()) || await Lists(bus.ListActivatableServicesAsync());

    /// <summary>A reminder that the service does not take is dropped: a later one will come.</summary>
    public Task Post(Reminder reminder, string iconPath) => Succeeds(bus.CallMethodAsync(NotifyCall(reminder, iconPath)));

    public void Dispose() => bus.Dispose();

    private static async Task<bool> Lists(Task<string[]> names) => await Succeeds(names) && names.Result.Contains(Name);

    private static async Task<bool> Succeeds(Task call)
    {
        await call.WaitAsync(Patience).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return call.IsCompletedSuccessfully;
    }

    private MessageBuffer NotifyCall(Reminder reminder, string iconPath)
    {
        var hints = new Dictionary<string, VariantValue> { ["sound-name"] = "message-new-instant" };
        if (reminder.Tint is { } tint)
        {
            // The frame's colour, for the services that know this hint.
            hints["frcolor"] = tint;
        }

        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Name, "/org/freedesktop/Notifications", Name, "Notify", "susssasa{sv}i");
        writer.WriteString("Korvanel");
        writer.WriteUInt32(0); // replaces none, so it gets an identifier of its own
        writer.WriteString(iconPath);
        writer.WriteString(reminder.Title);
        writer.WriteString(reminder.Message);
        writer.WriteArray(Array.Empty<string>()); // no actions
        writer.WriteDictionary(hints);
        writer.WriteInt32(-1); // stays as long as the service likes
        return writer.CreateMessage();
    }
}
