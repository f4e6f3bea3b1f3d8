/*
 * Builds the row of tools at the foot of the page. Pen, pencil and eraser come from Tool: they
 * start hidden and without a picture, and cast.Game gets both their images and the shared list of
 * pictures. The hint is made apart, because it draws its own picture and carries cast.Hint. The
 * intro points at all four, so the bar must be built before it.
 */
using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>The pen, the pencil or undo, the eraser and the hint.</summary>
internal static class ToolBar
{
    private const float Width = 124;
    private const float Height = 128;
    private const float IconY = -15;

    /// <summary>
    /// A picture is a delegate, so + joins two drawings that run in order: the plate first, then
    /// the icon on top of it.
    /// </summary>
    private static readonly Picture Undo = Pictures.Plate(16, Palette.Mist) + Pictures.Icon(Outlines.Undo, Palette.Ink, side: 34, pen: 2.4f);

    /// <summary>The counter's badge is in the picture, so that it dims with it.</summary>
    private static readonly Picture HintPicture = (painter, _) =>
    {
        painter.Fill(new Rect(0, IconY, 72, 72), Palette.Gold, 36);
        painter.Figure(Outlines.Bulb, new Rect(0, IconY, 44, 44), Palette.Ink, pen: 2);
        // The counter's label in Build has the same centre, (36, -42), so the two must be moved
        // together.
        painter.Fill(new Rect(36, -42, 38, 38), Palette.Ink, 19);
    };

    public static Element Build(Cast cast)
    {
        var game = cast.Game;
        // The order sets the indices: pen off and on are 0 and 1, pencil 2 and 3, eraser 4 and 5,
        // and undo is 6.
        game.imgSprite = [.. OffAndOn(Outlines.Pen), .. OffAndOn(Outlines.Pencil), .. OffAndOn(Outlines.Eraser), Undo];

        // The pencil's caption follows its picture: each frame it reads Undo if the image shows
        // that very picture, and Pencil otherwise. Reading pencilImage there works although Tool
        // assigns it later, because the test first runs after the bar is built.
        return Row(44,
            Tool(Caption("Pen"), game.PenActive, out game.penImage).As(out game.penObject),
            Tool(Caption("Pencil").EachFrame(caption => caption.Text = game.pencilImage.Picture == Undo ? "Undo" : "Pencil"),
                game.PencilActive, out game.pencilImage).As(out game.pencilObject),
            Tool(Caption("Eraser"), game.EraserActive, out game.eraserImage).As(out game.eraserObject),
            Art(HintPicture, Width, Height).Tapped(cast.Hint.UseHint, radius: 20).With(cast.Hint).Holding(
                Bold("", 24, Colour.White).At(36, -42).As(out cast.Hint.hintCounter),
                Caption("Hint", Colour.Black with { A = 0 }).As(out game.hintText))
        ).OnPage(360, 1196);
    }

    private static Element Tool(Label caption, Action onTap, out Image image) =>
        Space(Width, Height).Tapped(onTap, radius: 20).Hidden().Holding(Art(null, 70, 70).At(0, IconY).As(out image), caption);

    private static Label Caption(string text, Colour? colour = null) => Text(text, 24, colour).At(0, 43);

    private static Picture[] OffAndOn(string outline) =>
    [
        Pictures.Plate(18, Palette.Mist) + Pictures.Icon(outline, Palette.Slate, side: 44),
        Pictures.Plate(18, Palette.Ink) + Pictures.Icon(outline, Colour.White, side: 44),
    ];
}
