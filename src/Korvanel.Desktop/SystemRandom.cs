/*
 * Draws from low up to, but not including, high.
 */
using Korvanel.Host;

namespace Korvanel.Desktop;

public sealed class SystemRandom : IRandomNumbers
{
    public int Draw(int low, int high) => Random.Shared.Next(low, high);
}
