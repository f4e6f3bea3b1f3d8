using System.ComponentModel;
using System.Diagnostics;
using Korvanel.Host;

namespace Korvanel.Desktop;

/// <summary>The game's side of the reminders: it writes them down, and sees to it that a courier is running.</summary>
internal sealed class ReminderScheduler(ReminderFile file, IClock clock, Warnings warnings) : INotifications, IDisposable
{
    private Task dispatch = Task.CompletedTask;

    public void ReplaceAll(IReadOnlyList<Notification> notifications)
    {
        try
        {
            using var held = file.Lock();
            file.Write(notifications.Select(ToReminder));
            if (!File.Exists(file.IconPath))
            {
                SafeFile.Replace(file.IconPath, AppIcon.Png(side: 128));
            }
        }
        catch (Exception failure) when (SafeFile.IsFileTrouble(failure))
        {
            warnings.SayOnce(file.Folder, $"cannot use {file.Folder} ({failure.Message}) There will be no reminders.");
            return;
        }

        // Off the main thread, because the bus may be slow to answer.
        dispatch = dispatch.ContinueWith(_ => EnsureCourier(), TaskScheduler.Default).Unwrap();
    }

    /// <summary>Gives the courier time to be started, but does not let a stuck bus hold up the quit.</summary>
    public void Dispose() => dispatch.Wait(TimeSpan.FromSeconds(3));

    private static void StartCourier()
    {
        // In a session of its own, and with none of our streams, it outlives the terminal and does not hold it open.
        var start = new ProcessStartInfo("setsid", [.. OwnCommand(), ReminderCourier.Option])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = "/",
        };
        Process.Start(start)?.Dispose();
    }

    private static string[] OwnCommand() =>
        Path.GetFileName(Environment.ProcessPath) == "dotnet"
            ? [Environment.ProcessPath!, Path.GetFullPath(Environment.GetCommandLineArgs()[0])]
            : [Environment.ProcessPath!];

    private Reminder ToReminder(Notification notification) => new(
        clock.Now + notification.Delay,
        notification.Title,
        notification.Message,
        $"#{notification.Tint.R:X2}{notification.Tint.G:X2}{notification.Tint.B:X2}");

    private async Task EnsureCourier()
    {
        try
        {
            using var service = await NotificationService.Connect();
            if (service is not null && await service.IsOffered() && file.TryClaimDelivery() is { } vacancy)
            {
                vacancy.Dispose();
                StartCourier();
            }
        }
        catch (Exception failure) when (failure is Win32Exception || SafeFile.IsFileTrouble(failure))
        {
            warnings.SayOnce(ReminderCourier.Option, $"cannot start the reminders ({failure.Message})");
        }
    }
}
