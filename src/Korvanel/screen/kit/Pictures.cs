using Korvanel.Host;

namespace Korvanel.Screen;

/// <summary>The pictures that several panels use. The white ones take their colour from the image's tint.</summary>
public static class Pictures
{
    /// <summary>The game's mark: a box of nine cells, with those of a K filled in.</summary>
    public static readonly Picture Logo = (painter, box) =>
    {
        var pitch = box.Size.X * 0.26f;
        painter.Fill(box, Palette.Ink, box.Size.X * 0.22f);
        for (var i = 0; i < 9; i++)
        {
            var colour = i switch { 4 => Palette.Gold, 1 or 5 or 7 => Palette.Slate with { A = 110 }, _ => Palette.Dark };
            var cell = new Rect(box.Centre, new Vector2(pitch * 0.84f)).Moved((i % 3 - 1) * pitch, (i / 3 - 1) * pitch);
            painter.Fill(cell, colour, pitch * 0.2f);
        }
    };

    internal static readonly Picture Card = (painter, box) =>
    {
        painter.Fill(box.Moved(0, 8), Colour.Black with { A = 50 }, 36);
        painter.Fill(box, Colour.White, 36);
    };

    internal static readonly Picture FullHeart = Icon(Outlines.Heart, Palette.Heart, pen: 0);
    internal static readonly Picture EmptyHeart = Icon(Outlines.Heart, Palette.Steel, pen: 1.6f);
    internal static readonly Picture Stopwatch = Icon(Outlines.Stopwatch, Palette.Ink);

    internal static Picture Plate(float radius, Colour? colour = null) => (painter, box) => painter.Fill(box, colour ?? Colour.White, radius);

    /// <summary>A plate with a darker lip, so that it looks as if it can be pushed.</summary>
    internal static Picture Key(float radius) => (painter, box) =>
    {
        painter.Fill(box, new Colour(208, 208, 214), radius);
        painter.Fill(new Rect(box.Centre - new Vector2(0, 2.5f), box.Size - new Vector2(0, 5)), Colour.White, radius);
    };

    /// <summary>A grey veil, which shows on ink and on white alike.</summary>
    internal static Picture Pressed(float radius) => Plate(radius, new Colour(112, 118, 150, 96));

    /// <summary>An outline in a square that is as large as fits the box, or of the given side.</summary>
    internal static Picture Icon(string outline, Colour colour, float? side = null, float pen = 1.9f) => (painter, box) =>
        painter.Figure(outline, box with { Size = new Vector2(side ?? Math.Min(box.Size.X, box.Size.Y)) }, colour, pen);

    internal static Picture Moved(this Picture picture, float x, float y) => (painter, box) => picture(painter, box.Moved(x, y));
}
