/*
 * Reads the machine's local time, with its UTC offset, at each call.
 */
using Korvanel.Host;

namespace Korvanel.Desktop;

public sealed class SystemClock : IClock
{
    public DateTimeOffset Now => DateTimeOffset.Now;
}
