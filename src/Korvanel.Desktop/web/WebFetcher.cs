using Korvanel.Host;

namespace Korvanel.Desktop;

public sealed class WebFetcher(Warnings warnings) : IWeb
{
    public TimeSpan Limit { get; init; } = TimeSpan.FromSeconds(5);

    // On another thread from the start: setting up the first request takes several frames.
    public Task<string?> Fetch(string address) => Task.Run(async () =>
    {
        if (WebAddress.Accept(address, warnings) is not { } uri)
        {
            return "The address was refused.";
        }

        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Limit };
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead);
            return (int)response.StatusCode < 400 ? null : $"The server answered {(int)response.StatusCode}.";
        }
        catch (Exception failure)
        {
            // Whatever went wrong, from the name look-up to the system's proxy settings, is this fetch's result.
            return failure.Message;
        }
    });
}
