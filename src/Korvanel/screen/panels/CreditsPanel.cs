/*
 * Lays out the credits as a card of headed entries, with a button that opens the music licence and
 * a Back button that calls CloseCredits. The finished panel is stored in cast.Game.Credits,
 * through which the game can show and hide it.
 */
using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

internal static class CreditsPanel
{
    public static Element Build(Cast cast) =>
        Panel(Card(Colour.White,
            Title("Credits"),
            Art(Pictures.Logo, 96, 96),
            Credit("Game, puzzles, pictures and sounds", "The Korvanel project"),
            Credit("Music", "“Nine Quiet Rooms”,\nthe project’s own tune"),
            Button(Bold("Music licence", 28, Palette.Link), Palette.Mist, cast.Game.OpenLinkMusicLicenseURL, width: 280, height: 68),
            Credit("Font", "Roboto"),
            Credit("Libraries", ".NET, SDL, SDL3-CS, Skia,\nSkiaSharp and Tmds.DBus"),
            InkButton("Back", cast.Game.CloseCredits)
        )).As(out cast.Game.Credits);

    private static Element Credit(string what, string who) => Column(2, Bold(what, 24, Palette.Slate), Text(who, 28));
}
