using Korvanel.Board;
using Korvanel.Host;
using Korvanel.Shell;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>Recipes for what is made anew at each use and removes itself. Neither takes taps.</summary>
internal static class Templates
{
    public static Toast Toast()
    {
        // The plate is never more than half opaque. Ink on gold can be read over both the pale page and a scrim.
        var toast = new Toast();
        Art(Pictures.Plate(20), 0, 0).Tinted(Palette.Gold with { A = 0 }).OnPage(360, 1127).With(toast).As(out toast.panel).Holding(
            Bold("", 24, Palette.Ink with { A = 0 }).As(out toast.textToast));
        return toast;
    }

    public static FloatingText PointsLabel()
    {
        var label = new FloatingText();
        var bubble = new Image { Picture = Pictures.Plate(20, Palette.Ink), Size = new Vector2(72, 40), Raised = true };
        label.animation = new AnimationController(new Clip(1, Rise));
        bubble.With(label).Holding(Bold("", 28, Palette.Gold).With(label.animation).As(out label.gamePointText));
        return label;

        void Rise(float progress)
        {
            bubble.At(0, -30 - 28 * Ease.Out(progress));
            bubble.Opacity = Math.Min(1, 3 * (1 - progress));
        }
    }
}
