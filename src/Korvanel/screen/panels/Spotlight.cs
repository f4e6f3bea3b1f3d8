using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>One step of an intro: the page is dimmed but for one control, and a card beside it explains.</summary>
internal static class Spotlight
{
    private const float Radius = 18;
    private const float TextWidth = 608;
    private const float TailHeight = 22;

    /// <summary>Reaches over the whole page from wherever the hole is.</summary>
    private static readonly Picture Shade = (painter, hole) =>
    {
        painter.FillAround(hole.Grown(PageHeight), hole.Grown(4), Palette.Ink with { A = 128 }, Radius);
        painter.Frame(hole.Grown(8), Palette.Gold, thickness: 6, Radius + 4);
    };

    /// <summary>A step whose button lies on the control.</summary>
    public static Element Tap(Element control, string heading, string words, Action onTap) =>
        Tap(control, heading, words, Group().Tapped(onTap, Radius));

    /// <summary>A step that lays a button with a face of its own on the control.</summary>
    public static Element Tap(Element control, string heading, string words, Element button) => Step(control, button, Explanation(heading, words));

    /// <summary>A step that only points at something.</summary>
    public static Element Look(Element subject, string heading, string words, Action onNext) =>
        Step(subject, Group(), Explanation(heading, words,
            Button(Bold("Next", 30, Colour.White), Palette.Ink, onNext, width: 200, height: 72).At(TextWidth / 2 - 100, 6)));

    private static Image Explanation(string heading, string words, params Element[] more) =>
        Around(
            Column(8, [Bold(heading, 22, Palette.Slate).From(-TextWidth / 2), Text(words, 30).From(-TextWidth / 2), .. more]).Widened(TextWidth),
            Pictures.Plate(28), padding: 32);

    private static Element Step(Element subject, Element cover, Image card)
    {
        var shade = Art(Shade, 0, 0);
        var tail = Art((painter, box) => painter.Figure(Outlines.Tail, box, Colour.White), 44, TailHeight + 2);

        return Group(shade, cover, tail, card).Hidden().EachFrame(step =>
        {
            var place = subject.BoundsIn(step);
            shade.Position = cover.Position = place.Centre;
            shade.Size = cover.Size = place.Size;

            // The card goes below the subject, unless that is near the foot of the page.
            var side = place.Centre.Y < PageHeight / 4 ? 1 : -1;
            var tip = place.Centre.Y + side * (place.Size.Y / 2 + 14);
            tail.At(Math.Clamp(place.Centre.X, -280, 280), tip + side * tail.Size.Y / 2).Scale = new Vector2(1, side);
            card.At(0, tip + side * (TailHeight + card.Size.Y / 2));
        });
    }
}
