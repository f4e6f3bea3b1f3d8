namespace Korvanel.Host;

public interface IWeb
{
    /// <summary>Starts an HTTP GET. The task never fails: its result is the error text, or null if there was no error.</summary>
    Task<string?> Fetch(string address);
}
