/*
 * Hands an address to a browser; components reach it through Services.
 */
namespace Korvanel.Host;

public interface IBrowser
{
    void Open(string address);
}
