using Korvanel.Host;
using Korvanel.Screen;
using SkiaSharp;

namespace Korvanel.Desktop;

/// <summary>Paints a whole window: the stage on its screen, and plain margins around that.</summary>
public sealed class StagePainter : IDisposable
{
    private readonly SkiaPainter painter = new();

    /// <summary>The largest 9:16 rectangle in a window, centred.</summary>
    public static Rect ScreenIn(int width, int height)
    {
        var step = Math.Min(width / 9f, height / 16f);
        return new Rect(width / 2f, height / 2f, 9 * step, 16 * step);
    }

    public void Paint(Stage stage, SKCanvas canvas)
    {
        var screen = SkiaPainter.OnPixels(stage.View.Screen);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRect(screen, SKClipOperation.Difference);
            canvas.DrawColor(SkiaPainter.ToSkia(Palette.Margin));
        }

        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRect(screen);
            painter.Canvas = canvas;
            stage.Draw(painter);
        }
    }

    public void Dispose() => painter.Dispose();
}
