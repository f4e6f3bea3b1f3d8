namespace Korvanel.Host;

public enum SmallIcon
{
    Bell,
}

public sealed record Notification(TimeSpan Delay, string Title, string Message, Colour Tint, SmallIcon SmallIcon);

/// <summary>Local notifications, which outlast the app.</summary>
public interface INotifications
{
    /// <summary>Cancels all that the app has scheduled and schedules these, as one change.</summary>
    void ReplaceAll(IReadOnlyList<Notification> notifications);
}
