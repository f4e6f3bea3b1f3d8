namespace Korvanel.Host;

/// <summary>All that the game can reach of the world outside it.</summary>
public sealed record Services(
    ISettings Settings,
    IAudio Audio,
    IClock Clock,
    IRandomNumbers Random,
    IWeb Web,
    IBrowser Browser,
    INotifications Notifications);
