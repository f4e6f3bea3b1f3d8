using Korvanel.Host;

namespace Korvanel.Desktop;

/// <summary>The windowless process that stays behind to show the reminders. It ends when none is pending or the bus is gone.</summary>
internal sealed class ReminderCourier(ReminderFile file, IClock clock)
{
    public const string Option = "--deliver-reminders";

    /// <summary>Timers stand still while the computer sleeps, so the wall clock and the file are looked at this often.</summary>
    private static readonly TimeSpan LongestNap = TimeSpan.FromSeconds(10);

    public async Task Run()
    {
        try
        {
            using var claim = file.TryClaimDelivery();
            using var service = claim is null ? null : await NotificationService.Connect();
            while (service is { Gone.IsCompleted: false })
            {
                var (overdue, next) = TakeOverdue(claim!);
                if (overdue is not null)
                {
                    await service.Post(overdue, file.IconPath);
                }

                if (next is null)
                {
                    return;
                }

                var nap = Math.Clamp((next.Due - clock.Now).TotalMilliseconds, 1, LongestNap.TotalMilliseconds);
                await Task.WhenAny(service.Gone, Task.Delay(TimeSpan.FromMilliseconds(nap)));
            }
        }
        catch (Exception failure) when (SafeFile.IsFileTrouble(failure))
        {
            // A reminder that cannot be struck off would be shown again and again, so none is shown.
        }
    }

    /// <summary>Strikes off all that are due, and returns the latest of them and the next to come.</summary>
    private (Reminder? Overdue, Reminder? Next) TakeOverdue(IDisposable claim)
    {
        using var held = file.Lock();
        var now = clock.Now;
        var isDue = file.Read().ToLookup(reminder => reminder.Due <= now);
        if (isDue[true].Any())
        {
            file.Write(isDue[false]);
        }

        // Given up while the file is still locked: a game that writes new reminders next must see that no courier is left.
        if (!isDue[false].Any())
        {
            claim.Dispose();
        }

        return (isDue[true].LastOrDefault(), isDue[false].FirstOrDefault());
    }
}
