/*
 * Offers three new hearts when the hearts run out, and makes a loading overlay of the same size as
 * the offer. Offer stores its card in cast.Colours and Loading reads the size from there, so Offer
 * must be built first. The overlay carries cast.Probe and a spinner that loops by itself.
 */
using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>The revive offer, and the overlay that covers it while the probe runs.</summary>
internal static class RevivePanel
{
    private const int Dots = 8;

    public static Element Offer(Cast cast) =>
        Panel(Card(Palette.Dark,
            Title("Out of hearts"),
            ResultPanels.Sheet(
                Row(16, [.. Enumerable.Range(0, 3).Select(_ => Art(Pictures.FullHeart, 72, 72))]),
                Text("You have come a long way.\nGo on with three new hearts?", 30)),
            InkButton("Revive", cast.Game.Reviving),
            Button(Bold("Give up", 32), Colour.White, cast.Game.CancelRevive, width: 280, height: 84)
        ).As(out cast.Colours.chanceToReviveBackground)).As(out cast.Game.Revive);

    public static Element Loading(Cast cast)
    {
        var offer = cast.Colours.chanceToReviveBackground.Size;
        // The default colour has no opacity, so the overlay doesn't dim the page a second time.
        return Panel(Art(Pictures.Card, offer.X, offer.Y).Holding(Column(28, Spinner(), Bold("Loading…", 36))), scrim: default(Colour))
            .With(cast.Probe).As(out cast.Probe.loadPanel);
    }

    private static Element Spinner()
    {
        // The dots run clockwise from the top: dot 0 is at (0, -46) and dot 2 at (46, 0). The
        // array is needed so that Chase fades the same dots that the spinner holds.
        var dots = Enumerable.Range(0, Dots)
            .Select(i => float.SinCosPi(2f * i / Dots))
            .Select(angle => Art(Pictures.Plate(11, Palette.Ink), 22, 22).At(46 * angle.SinPi, -46 * angle.CosPi))
            .ToArray();
        return Space(120, 120).Holding(dots).With(new AnimationController(new Clip(0.9f, Chase, Loops: true)));

        void Chase(float progress)
        {
            for (var i = 0; i < Dots; i++)
            {
                // Age is how long ago the bright spot passed, as a share of a turn. At progress
                // 0.25, dot 2 has age 0 and is solid, dot 1 has 0.125 and opacity 0.89, and dot 3
                // has 0.875 and 0.23. Adding 1 keeps the remainder from going negative.
                var age = (progress + 1 - (float)i / Dots) % 1;
                dots[i].Opacity = 1 - 0.88f * age;
            }
        }
    }
}
