/*
 * Turns shapes given in the stage's units into Skia calls in pixels. Canvas must be set before
 * anything is drawn, and Begin sets the placement and tint that hold for the calls after it. Most
 * boxes pass through Place, which rounds their edges, while Figure keeps fractions. A single paint
 * is reconfigured by Brush for every shape, so a brush is good only until the next one is asked
 * for.
 */
using Korvanel.Host;
using SkiaSharp;

namespace Korvanel.Desktop;

/// <summary>Draws on a Skia canvas. It works out every shape in pixels itself, so that edges can be put on whole ones.</summary>
public sealed class SkiaPainter : IPainter, IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<string, SKPath> figures = [];
    private Matrix3x2 placement;
    private Colour tint;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>
    /// Radii, line widths and text sizes follow the vertical scale alone, so a sideways squeeze or
    /// a mirroring leaves them as they are.
    /// </summary>
    private float PixelsPerUnit => Math.Abs(placement.M22);

    public void Begin(Matrix3x2 placement, Colour tint) => (this.placement, this.tint) = (placement, tint);

    public void Fill(Rect box, Colour colour, float radius = 0) =>
        Canvas.DrawRoundRect(Place(box), radius * PixelsPerUnit, radius * PixelsPerUnit, Brush(colour));

    public void FillAround(Rect box, Rect hole, Colour colour, float radius)
    {
        using var outer = new SKRoundRect(Place(box));
        using var inner = new SKRoundRect(Place(hole), radius * PixelsPerUnit);
        Canvas.DrawRoundRectDifference(outer, inner, Brush(colour));
    }

    public void Frame(Rect box, Colour colour, float thickness, float radius)
    {
        var width = WholePixels(thickness * PixelsPerUnit);
        // Skia centres a stroke on its path, so the path runs half a width inside the box. A
        // 3-pixel frame on a box from 10 to 40 follows 11.5 to 38.5 and covers 10 to 13 on the
        // left; an outer radius of 12 becomes 10.5.
        var middleRadius = radius * PixelsPerUnit - width / 2;
        Canvas.DrawRoundRect(SKRect.Inflate(Place(box), -width / 2, -width / 2), middleRadius, middleRadius, Brush(colour, width));
    }

    public void Rule(Rect box, Colour colour)
    {
        var rule = box.Through(placement);
        // The size is rounded before the edges, so equal rules look equal everywhere. Rounding
        // edges alone would turn a rule from 10.3 to 11.7 into 2 pixels, though it is 1.4 thick.
        Canvas.DrawRect(OnPixels(rule with { Size = new Vector2(WholePixels(rule.Size.X), WholePixels(rule.Size.Y)) }), Brush(colour));
    }

    public void Figure(string outline, Rect box, Colour colour, float pen = 0)
    {
        if (!figures.TryGetValue(outline, out var path))
        {
            figures[outline] = path = SKPath.ParseSvgPathData(outline);
        }

        var area = box.Through(placement);
        Canvas.Save();
        Canvas.Translate(area.Left, area.Top);
        // The pen is scaled along with the outline, so its width is in units of the figure's grid;
        // a pen of 0 fills the figure.
        Canvas.Scale(area.Size.X / IPainter.FigureGrid, area.Size.Y / IPainter.FigureGrid);
        Canvas.DrawPath(path, Brush(colour, pen));
        Canvas.Restore();
    }

    public void Write(string text, Rect box, Lettering lettering)
    {
        var area = box.Through(placement);
        var font = Fonts.Get(lettering.Size * PixelsPerUnit, lettering.Bold);
        var (x, alignment) = lettering.Alignment switch
        {
            Alignment.Left => (area.Left, SKTextAlign.Left),
            Alignment.Right => (area.Right, SKTextAlign.Right),
            _ => (area.Centre.X, SKTextAlign.Center),
        };

        var lines = text.Split('\n');
        var pitch = font.Size * Lettering.LineSpacing;
        // Centres the block by its capitals: at size 100 a single line's baseline lies 35.55 below
        // the centre, and each further line raises the first by half a pitch.
        var baseline = area.Centre.Y - (lines.Length - 1) * pitch / 2 + font.Size * Fonts.CapitalHeight / 2;
        foreach (var line in lines)
        {
            // Only the drawn position is rounded; the running sum stays exact, so errors do not
            // add up over the lines.
            Canvas.DrawText(line, x, Nearest(baseline), alignment, font, Brush(lettering.Colour));
            baseline += pitch;
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var path in figures.Values)
        {
            path.Dispose();
        }
    }

    internal static SKColor ToSkia(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    internal static SKRect OnPixels(Rect rect) => new(Nearest(rect.Left), Nearest(rect.Top), Nearest(rect.Right), Nearest(rect.Bottom));

    /// <summary>Rounds halves up, with a little to spare, so that edges that meet agree in spite of rounding errors.</summary>
    private static float Nearest(float position) => MathF.Floor(position + 0.51f);

    /// <summary>
    /// At least one pixel, so a thin line does not vanish in a small window.
    /// </summary>
    private static float WholePixels(float length) => Math.Max(1, Nearest(length));

    private SKRect Place(Rect box) => OnPixels(box.Through(placement));

    private SKPaint Brush(Colour colour, float strokeWidth = 0)
    {
        paint.Color = ToSkia(colour.Tinted(tint));
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
