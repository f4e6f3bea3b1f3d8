/*
 * Draws the logo at any square size with the painter that the stage uses, as a bitmap that the
 * caller disposes of or as PNG bytes.
 */
using Korvanel.Host;
using Korvanel.Screen;
using SkiaSharp;

namespace Korvanel.Desktop;

internal static class AppIcon
{
    /// <summary>The logo as BGRA pixels, not premultiplied.</summary>
    public static SKBitmap Draw(int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new SkiaPainter { Canvas = canvas };
        canvas.Clear();
        painter.Begin(Matrix3x2.Identity, Colour.White);
        // Rect takes a centre and a size: for side 64, centre 32, 32 and size 64.
        Pictures.Logo(painter, new Rect(side / 2f, side / 2f, side, side));
        return bitmap;
    }

    public static byte[] Png(int side)
    {
        using var bitmap = Draw(side);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
