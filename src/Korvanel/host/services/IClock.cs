namespace Korvanel.Host;

public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTimeOffset Now { get; }
}
