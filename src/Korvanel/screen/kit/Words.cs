/*
 * Builds elements from the inside out: texts and art go into rows and columns, these into cards,
 * and cards into hidden panels. Sizes are worked out when an element is made, so content must have
 * its final size before it is wrapped. Positions are offsets from the parent's centre, with y
 * growing downwards.
 */
using Korvanel.Host;

namespace Korvanel.Screen;

/// <summary>The words that panels are written in. Each makes a fresh element, centred on its parent.</summary>
internal static class Words
{
    /// <summary>
    /// OnPage subtracts half of these to turn page coordinates into offsets from the centre, so
    /// OnPage(360, 640) is the middle.
    /// </summary>
    public const float PageWidth = 720;
    public const float PageHeight = 1280;

    /// <summary>The width of what stands on a card.</summary>
    public const float RowWidth = 480;
    /// <summary>
    /// Shared by the key's picture and its pressed veil, so that their corners match.
    /// </summary>
    public const float ButtonRadius = 24;

    public static Element Group(params IEnumerable<Element> children) => new Element().Holding(children);

    public static Element Space(float width, float height) => new() { Size = new Vector2(width, height) };

    public static Image Art(Picture? picture, float width, float height) => new() { Picture = picture, Size = new Vector2(width, height) };

    public static Image Page(Colour colour) => Art(Pictures.Plate(0), PageWidth, PageHeight).Tinted(colour);

    /// <summary>
    /// The width is 0, as the text isn't measured: a text adds height to a column but takes up no
    /// room in a row. An empty text still counts as one line.
    /// </summary>
    public static Label Text(string text, float size, Colour? colour = null) => new()
    {
        Text = text,
        TextSize = size,
        Colour = colour ?? Palette.Ink,
        Size = new Vector2(0, (text.Count('\n') + 1) * size * Lettering.LineSpacing),
    };

    public static Label Bold(string text, float size, Colour? colour = null)
    {
        var label = Text(text, size, colour);
        label.Bold = true;
        return label;
    }

    public static Label Title(string text) => Bold(text, 52);

    public static Element Column(float gap, params Element[] rows) => Line(Vector2.UnitY, gap, rows);

    public static Element Row(float gap, params Element[] items) => Line(Vector2.UnitX, gap, items);

    /// <summary>One text at the left end of a row, and one at its right end.</summary>
    public static Element Ends(float width, Label left, Label right) =>
        Space(width, Math.Max(left.Size.Y, right.Size.Y)).Holding(left.From(-width / 2), right.UpTo(width / 2));

    /// <summary>A plate just large enough for its content.</summary>
    public static Image Around(Element content, Picture picture, float padding) =>
        Art(picture, content.Size.X + 2 * padding, content.Size.Y + 2 * padding).Holding(content);

    /// <summary>
    /// Widening to 480 makes up for texts of width 0, and wider rows still enlarge the card. With
    /// 40 of padding on each side, a card is at least 560 wide.
    /// </summary>
    public static Image Card(Colour colour, params Element[] rows) =>
        Around(Column(22, rows).Widened(RowWidth), Pictures.Card, 40).Tinted(colour);

    /// <summary>A hidden layer that dims the page and takes every tap meant for it. Its card rises into place.</summary>
    public static Element Panel(Element card, Colour? scrim = null) =>
        Page(scrim ?? Palette.Scrim).Blocking().Hidden().Holding(
            card.With(new AnimationController(new Clip(0.18f, progress => card.At(0, 28 * (1 - Ease.Out(progress)))))));

    /// <summary>
    /// The face is raised by 2 to sit on the key's top, which is drawn 2.5 above centre to leave
    /// the lip. This overwrites the face's own position, so a face with an offset must be wrapped
    /// in a Group.
    /// </summary>
    public static Image Button(Element face, Colour colour, Action onTap, float width = RowWidth, float height = 92) =>
        Art(Pictures.Key(ButtonRadius), width, height).Tinted(colour).Holding(face.At(0, -2)).Tapped(onTap, ButtonRadius);

    public static Image ThemedButton(string text, Action onTap) => Button(Bold(text, 36), Palette.Dark, onTap);

    public static Image InkButton(string text, Action onTap, float width = RowWidth) => Button(Bold(text, 34, Colour.White), Palette.Ink, onTap, width);

    /// <summary>
    /// Lays items end to end along the axis and centres the whole. Heights of 100 and 92 with a gap
    /// of 22 give a length of 214, so the items' centres stand at −57 and 61.
    /// </summary>
    private static Element Line(Vector2 axis, float gap, Element[] items)
    {
        var length = items.Sum(item => Vector2.Dot(item.Size, axis) + gap) - gap;
        var next = -length / 2;
        foreach (var item in items)
        {
            var extent = Vector2.Dot(item.Size, axis);
            // Adding, not assigning, keeps an offset that the item already has, such as a shift
            // across the axis.
            item.Position += axis * (next + extent / 2);
            next += extent + gap;
        }

        // Across the axis, the size is that of the largest item.
        return new Element { Size = items.Select(item => item.Size).Aggregate(axis * length, Vector2.Max) }.Holding(items);
    }
}
