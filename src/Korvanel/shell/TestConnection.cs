using Korvanel.Board;
using Korvanel.Host;

namespace Korvanel.Shell;

/// <summary>The connectivity probe: one web request under a loading overlay, which goes however the request ends.</summary>
public sealed class TestConnection : Singleton<TestConnection>
{
    public Element loadPanel = null!;
    public string address = null!;

    public void StartPing()
    {
        loadPanel.Show();
        Run(checkInternetConnection(isConnected => loadPanel.Hide()));
    }

    private IEnumerator<Wait> checkInternetConnection(Action<bool> action)
    {
        var request = Services.Web.Fetch(address);
        yield return Wait.For(request);
        action(request.Result is null);
    }
}
