/*
 * Draws the bar at the top of the page with its logo, title and controls. Build places New and
 * Settings, while ColoursButton is added by the colour panel; Band alone also serves as the
 * tutorial's title bar. Build stores the New button in the cast, where the guided intro reads it,
 * so it must run before the intro is built.
 */
using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

internal static class Header
{
    public const float Height = 116;

    /// <summary>
    /// The controls stand 108 apart and are 104 wide. The gap at 548, between New and Settings, is
    /// where ColoursButton goes.
    /// </summary>
    public static Element Build(Cast cast) =>
        Group(
            Band("Korvanel").As(out cast.Colours.tab),
            Control("New", Outlines.Plus, cast.Game.NewGame).OnPage(440, Height / 2).As(out cast.newGameButton),
            Control("Settings", Outlines.Sliders, cast.Game.OpenSetting).OnPage(656, Height / 2));

    /// <summary>Built apart, because it lies above the colour panel's scrim: it closes the panel as well as opens it.</summary>
    public static Element ColoursButton(Cast cast) => Control("Colours", Outlines.Drop, cast.Animations.OpenColorPanel).OnPage(548, Height / 2);

    public static Image Band(string title) =>
        Art(Pictures.Plate(0), PageWidth, Height).Tinted(Palette.Dark).OnPage(PageWidth / 2, Height / 2).Holding(
            Art(Pictures.Logo, 64, 64).At(-304, 0),
            Bold(title, 46).From(-256));

    private static Element Control(string caption, string outline, Action onTap) =>
        Space(104, 100).Tapped(onTap, radius: 20).Holding(
            Art(Pictures.Icon(outline, Palette.Ink, pen: 2.1f), 46, 46).At(0, -16),
            Bold(caption, 21).At(0, 28));
}
