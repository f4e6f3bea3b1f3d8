/*
 * Puts the toast's element on a canvas and drives it with coroutines, one for the whole life of
 * the message and a nested one for each fade. The element is destroyed at the end, so a toast can
 * be shown once only. On screen it lasts about a second longer than the duration asked for, half a
 * second for each fade.
 */
using Korvanel.Host;

namespace Korvanel.Shell;

/// <summary>A short message that fades in, stays a while, fades out and removes itself.</summary>
public sealed class Toast : Component
{
    private const float FadeSeconds = 0.5f;
    private const byte PanelAlpha = 122;

    public Image panel = null!;
    public Label textToast = null!;

    public void ShowToast(Element canvas, string text, float duration, int width, int height)
    {
        canvas.Add(Element);
        panel.Size = new Vector2(width, height);
        Run(ShowToastCOR(text, duration));
    }

    private IEnumerator<Wait> ShowToastCOR(string text, float duration)
    {
        textToast.Text = text;
        yield return Wait.For(fadeInAndOut(fadeIn: true, FadeSeconds));

        // Counts whole frames: a duration of 0.1 with frames of 0.04 seconds takes three, and a
        // duration of zero takes none.
        var counter = 0f;
        while (counter < duration)
        {
            counter += Stage.FrameSeconds;
            yield return Wait.NextFrame;
        }

        yield return Wait.For(fadeInAndOut(fadeIn: false, FadeSeconds));
        Element.Destroy();
    }

    private IEnumerator<Wait> fadeInAndOut(bool fadeIn, float duration)
    {
        // Only the alpha moves, between 0 and 122 for the panel and 0 and 255 for the text.
        var (panelStart, panelEnd) = Ends(panel.Tint with { A = PanelAlpha });
        var (textStart, textEnd) = Ends(textToast.Colour with { A = 255 });

        var counter = 0f;
        while (counter < duration)
        {
            // Added before blending, so the last pass has a share of at least 1, such as 0.52 /
            // 0.5.
            counter += Stage.FrameSeconds;
            panel.Tint = Colour.Blend(panelStart, panelEnd, counter / duration);
            textToast.Colour = Colour.Blend(textStart, textEnd, counter / duration);
            yield return Wait.NextFrame;
        }

        (Colour Start, Colour End) Ends(Colour full) => fadeIn ? (full with { A = 0 }, full) : (full, full with { A = 0 });
    }
}
