/*
 * Hands the notification service a complete new set of reminders whenever the pause state changes
 * and when the game quits. Because the set is replaced as a whole, repeated calls do not pile
 * reminders up, and each call starts the delays afresh.
 */
using Korvanel.Host;

namespace Korvanel.Shell;

/// <summary>Keeps six reminders scheduled, counted from when the player last left the game or came back to it.</summary>
public sealed class Notify : Component
{
    private const string NewPuzzle = "We have a new puzzle for you";
    private const string TrainDaily = "Train your brain daily with some numbers";
    private const string RestAndPlay = "Remember to take sometime to rest and play";

    private static readonly Colour Tint = new(106, 174, 195);

    private readonly string title = "Korvanel";

    protected internal override void OnPauseChanged() => PrepareNotify();

    protected internal override void OnQuit() => PrepareNotify();

    private void PrepareNotify() => Services.Notifications.ReplaceAll(
    [
        Reminder(TimeSpan.FromHours(3), NewPuzzle),
        Reminder(TimeSpan.FromDays(1), TrainDaily),
        Reminder(TimeSpan.FromDays(2), RestAndPlay),
        Reminder(TimeSpan.FromDays(3), TrainDaily),
        Reminder(TimeSpan.FromDays(4), NewPuzzle),
        Reminder(TimeSpan.FromDays(5), TrainDaily),
    ]);

    private Notification Reminder(TimeSpan span, string message)
    {
        var due = Services.Clock.Now + span;
        // The notification takes a delay, not a moment. The clock is read twice, so the delay is
        // the span less the time between the two readings: 3 hours at most for the first reminder.
        return new Notification(due - Services.Clock.Now, title, message, Tint, SmallIcon.Bell);
    }
}
