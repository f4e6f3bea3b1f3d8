/*
 * Paints a player's stage into a bitmap without a window, and reads and compares colours so that
 * tests can judge the picture.
 */
using SkiaSharp;

namespace Korvanel.Desktop.Tests;

internal static class Snapshot
{
    /// <summary>What a window of this size would show.</summary>
    public static SKBitmap Of(Player player, int width, int height)
    {
        // Not disposed here, as it belongs to the caller.
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new StagePainter();
        // Must be set before painting, so that the stage is laid out for this size.
        player.Stage.View.Screen = StagePainter.ScreenIn(width, height);
        painter.Paint(player.Stage, canvas);
        return bitmap;
    }

    public static Colour At(this SKBitmap bitmap, Vector2 point)
    {
        var pixel = bitmap.GetPixel((int)point.X, (int)point.Y);
        return new Colour(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>The largest difference in any channel.</summary>
    public static int Distance(Colour a, Colour b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
