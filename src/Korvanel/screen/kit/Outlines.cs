/*
 * Holds the path strings that Pictures.Icon passes to the painter, which draws them in a square
 * centred on the image's box. In a path, capital letters take absolute coordinates and small ones
 * take offsets from the current point, so moving a shape means changing only its capitals'
 * numbers.
 */
namespace Korvanel.Screen;

/// <summary>The icons' shapes, as SVG path data on a grid of 24 × 24.</summary>
internal static class Outlines
{
    public const string Plus = "M12 4.5V19.5M4.5 12H19.5";
    public const string Drop = "M12 2.8C14.5 6.2 18.6 10.2 18.6 14.6A6.6 6.6 0 0 1 5.4 14.6C5.4 10.2 9.5 6.2 12 2.8ZM9 14.8A3 3 0 0 0 11.6 17.7";
    /// <summary>
    /// Each knob is two half circles, because an arc that ends where it starts draws nothing. The
    /// rails stop at the knobs' edges: the upper one breaks from 6 to 11.4, which is 6 + 2 × 2.7.
    /// </summary>
    public const string Sliders = "M3.5 7.5H6M11.4 7.5H20.5M3.5 16.5H12.6M18 16.5H20.5M6 7.5a2.7 2.7 0 1 0 5.4 0a2.7 2.7 0 1 0-5.4 0M12.6 16.5a2.7 2.7 0 1 0 5.4 0a2.7 2.7 0 1 0-5.4 0";
    public const string Trophy = "M7 3.5H17V9.5A5 5 0 0 1 7 9.5ZM7 5.5H3.4C3.4 9 4.8 11 7.4 11.4M17 5.5H20.6C20.6 9 19.2 11 16.6 11.4M12 14.5V17.5M8.6 17.5H15.4L16.4 20.6H7.6Z";
    public const string Stopwatch = "M4.4 13.8a7.6 7.6 0 1 0 15.2 0a7.6 7.6 0 1 0-15.2 0M12 13.8L14.8 10.4M12 6.2V2.8M9.4 2.8H14.6M17.7 8.3L19.4 6.5";
    /// <summary>
    /// One path serves both the full heart, with pen 0, and the empty one, with pen 1.6, so an edit
    /// alters both. It is symmetrical about x = 12: paired x values add up to 24, as 1.8 and 22.2
    /// do.
    /// </summary>
    public const string Heart = "M12 21.4C7 17.6 1.8 13.6 1.8 8.5C1.8 5.3 4.2 3.1 7 3.1C9.1 3.1 11 4.3 12 6.2C13 4.3 14.9 3.1 17 3.1C19.8 3.1 22.2 5.3 22.2 8.5C22.2 13.6 17 17.6 12 21.4Z";
    public const string Star = "M12 1.8L15.1 8.4L22.3 9.3L17 14.3L18.4 21.4L12 17.9L5.6 21.4L7 14.3L1.7 9.3L8.9 8.4Z";
    public const string Pen = "M3.6 20.4L6 9.6L12.4 6.8L17.2 11.6L14.4 18ZM3.6 20.4L9.8 14.2M9.5 13.2a1.3 1.3 0 1 0 2.6 0a1.3 1.3 0 1 0-2.6 0M12.4 6.8L15.8 3.4L20.6 8.2L17.2 11.6";
    public const string Pencil = "M3.8 20.2L5.2 14.4L16 3.6L20.4 8L9.6 18.8ZM5.2 14.4L9.6 18.8M13.4 6.2L17.8 10.6";
    public const string Eraser = "M8.2 19.4L3.2 14.4L13.6 4L20.6 11L12.2 19.4ZM7.8 9.8L14.8 16.8M12.2 19.4H20.4";
    public const string Undo = "M8.2 4.6L3.6 9.2L8.2 13.8M3.6 9.2H15.2A5.2 5.2 0 0 1 15.2 19.6H9.6";
    public const string Bulb = "M9.2 16.6C9.2 14 5.8 13 5.8 9A6.2 6.2 0 0 1 18.2 9C18.2 13 14.8 14 14.8 16.6ZM10 20.4H14";
    public const string Speaker = "M3 9.4H6.8L11.6 5V19L6.8 14.6H3ZM15.2 9.2Q17.2 12 15.2 14.8M18.2 6.2Q22.6 12 18.2 17.8";
    public const string Note = "M10 17.4V3.6C11.4 6.4 16.8 6.4 16.4 11.4M3.8 17.4a3.1 3.1 0 1 0 6.2 0a3.1 3.1 0 1 0-6.2 0";
    public const string Tick = "M5 12.6L10 17.4L19 7.2";
    public const string Chevron = "M9 5.5L15.5 12L9 18.5";
    public const string Swap = "M4 8H19.5M15.8 4.2L19.6 8L15.8 11.8M20 16H4.5M8.2 12.2L4.4 16L8.2 19.8";
    /// <summary>
    /// The control point at y = −1 lies off the grid, but the curve only rises to y = 0.5, so the
    /// tip stays inside.
    /// </summary>
    public const string Tail = "M0 24L10.4 2Q12 -1 13.6 2L24 24Z";
}
