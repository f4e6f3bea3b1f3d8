using Korvanel.Host;
using Korvanel.Shell;

namespace Korvanel.Screen;

/// <summary>The colours that no theme changes.</summary>
public static class Palette
{
    public static readonly Colour Ink = new(18, 20, 36);
    public static readonly Colour Slate = new(84, 90, 116);
    public static readonly Colour Steel = new(168, 174, 196);
    public static readonly Colour Mist = new(225, 228, 238);
    public static readonly Colour Page = new(246, 247, 251);
    public static readonly Colour Gold = new(255, 200, 46);
    public static readonly Colour Heart = new(232, 52, 88);
    public static readonly Colour Link = new(62, 54, 214);
    public static readonly Colour Scrim = Ink with { A = 150 };

    /// <summary>Around the screen, in a window of another shape.</summary>
    public static readonly Colour Margin = new(44, 47, 68);

    // What themed elements look like until a theme is applied, and the game's own colours in its logo and tutorial.
    public static readonly Colour Dark = Theme.All[Theme.DefaultNumber].Dark;
    public static readonly Colour Light = Theme.All[Theme.DefaultNumber].Light;
}
