using Korvanel.Desktop;
using Korvanel.Host;
using Korvanel.Screen;

var folder = Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Korvanel");
var clock = new SystemClock();
var warnings = Warnings.OnStandardError();
var reminderFile = new ReminderFile(folder);

if (args is [ReminderCourier.Option])
{
    new ReminderCourier(reminderFile, clock).Run().Wait();
    return 0;
}

var addresses = new Addresses(
    Probe: Setting("KORVANEL_PROBE_URL", "https://example.com/"),
    MusicLicense: Setting("KORVANEL_MUSIC_LICENSE_URL", "https://creativecommons.org/publicdomain/zero/1.0/"));

try
{
    // First, so that the window is gone before the quit waits for the reminders.
    using var reminders = new ReminderScheduler(reminderFile, clock, warnings);
    using var window = new Window();
    using var audio = new Speakers(warnings);

    // After the window, so that the save at the quit is made while a second signal is still caught.
    using var settings = new SettingsFile(folder, warnings);
    var services = new Services(settings, audio, clock, new SystemRandom(), new WebFetcher(warnings), new Browser(warnings), reminders);

    using var stage = new Stage(services, window.Screen);
    MainScreen.Open(stage, addresses);
    new FrameLoop(window, audio, stage).Run();
    return 0;
}
catch (SdlException failure)
{
    warnings.Say(failure.Message);
    return 1;
}

static string Setting(string variable, string ifUnset) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : ifUnset;
