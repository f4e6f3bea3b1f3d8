/*
 * Checks the fetcher against a local server that speaks raw HTTP, and the refusal of other
 * addresses by both fetcher and browser. A fetch yields null on success and an error text
 * otherwise.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korvanel.Desktop.Tests;

public class WebTests
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n", false)]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: http://127.0.0.1:1/\r\nContent-Length: 0\r\n\r\n", false)]
    [InlineData("HTTP/1.1 503 Service Unavailable\r\nContent-Length: 0\r\n\r\n", true)]
    [InlineData("nonsense\r\n\r\n", true)]
    [InlineData("", true)]
    public async Task AFetchIsOnePlainGetAndEndsWhateverTheServerDoes(string answer, bool fails)
    {
        // Port 0 lets the system choose a free one.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The empty answer can only end by running out of time, so it gets a short limit.
        var web = new WebFetcher(new Warnings(TextWriter.Null)) { Limit = answer == "" ? TimeSpan.FromSeconds(2) : Until.Limit };
        var fetch = web.Fetch($"http://{server.LocalEndpoint}/");

        using var client = await server.AcceptTcpClientAsync().WaitAsync(Until.Limit);
        var request = new StreamReader(client.GetStream());
        Assert.Equal("GET / HTTP/1.1", await request.ReadLineAsync());
        Assert.Equal($"Host: {server.LocalEndpoint}", await request.ReadLineAsync());
        // An empty line straight after Host means that no further headers are sent.
        Assert.Equal("", await request.ReadLineAsync());
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));

        // The redirect counts as success; following it to port 1 would end in a refused
        // connection.
        Assert.Equal(fails, await fetch.WaitAsync(Until.Limit) is not null);
    }

    [Fact]
    public async Task ARefusedConnectionIsAnErrorText() =>
        Assert.NotNull(await new WebFetcher(new Warnings(TextWriter.Null)).Fetch("http://127.0.0.1:1/"));

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    public async Task OnlyHttpAddressesAreUsed(string address)
    {
        var errors = new StringWriter();
        new Browser(new Warnings(errors)).Open(address);

        Assert.NotNull(await new WebFetcher(new Warnings(errors)).Fetch(address));
        // One refusal comes from the browser and one from the fetcher.
        Assert.Equal(2, errors.ToString().Split('\n').Count(line => line.Contains($"refusing \"{address}\"")));
    }
}
