using Korvanel.Host;

namespace Korvanel.Shell;

/// <summary>A theme's two colours. Even the dark one is bright: text on it must be ink, not white.</summary>
public sealed record Theme(Colour Dark, Colour Light)
{
    public const int DefaultNumber = 4;

    /// <summary>By the number that is stored.</summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        new(new(255, 123, 123), new(255, 180, 180)),
        new(new(255, 101, 198), new(255, 181, 228)),
        new(new(255, 101, 249), new(255, 166, 252)),
        new(new(109, 101, 255), new(180, 176, 255)),
        new(new(60, 235, 235), new(180, 255, 255)),
        new(new(101, 255, 106), new(179, 255, 181)),
        new(new(229, 221, 11), new(255, 255, 210)),
        new(new(255, 193, 101), new(255, 230, 193)),
    ];
}
