/*
 * Lets the player pick one of eight theme colours from a tray of swatches. Build stacks a veil,
 * the tray and the header's Colours button in one group, and stores the veil, the tray's plate and
 * the animation in the cast, where other code can reach them. Slide turns the animation's progress
 * into the veil's opacity and the tray's place. A swatch runs its ChangeTo action when tapped and
 * compares colours to know whether to show its tick.
 */
using Korvanel.Host;
using Korvanel.Shell;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>The eight themes, on a tray that slides in from the right.</summary>
internal static class ColourPanel
{
    private const float OpenX = 436;
    private const float ClosedX = 1000;

    public static Element Build(Cast cast)
    {
        var colours = cast.Colours;

        // Only a thin veil, so that the page shows what each theme looks like.
        var closer = Page(Palette.Ink with { A = 40 }).As(out cast.Animations.closecolorPanelImage);
        closer.OnTap = cast.Animations.CloseColorPanel;
        // Slide changes the veil's opacity but not this flag, so the invisible veil starts out
        // letting taps through to the page.
        closer.TakesTaps = false;

        var tray = Art(Pictures.Card, 520, 320).Blocking().Holding(
            Art(Pictures.Plate(36), 520, 320).Tinted(Palette.Light with { A = 100 }).As(out colours.colorPanel),
            Column(10,
                Row(6,
                    Swatch(colours, 0, "Red", colours.ChangeToRed),
                    Swatch(colours, 1, "Pink", colours.ChangeToPink),
                    Swatch(colours, 2, "Purple", colours.ChangeToPurple),
                    Swatch(colours, 3, "Blue", colours.ChangeToBlue)),
                Row(6,
                    Swatch(colours, 4, "Light blue", colours.ChangeToLightBlue),
                    Swatch(colours, 5, "Green", colours.ChangeToGreen),
                    Swatch(colours, 6, "Yellow", colours.ChangeToYellow),
                    Swatch(colours, 7, "Orange", colours.ChangeToOrange))));

        cast.Animations.colorPanelAnimation = new AnimationController(new Clip(0.25f, Slide), AnimatorManager.OpenParameter);
        return Group(closer, tray, Header.ColoursButton(cast)).With(cast.Animations.colorPanelAnimation);

        void Slide(float progress)
        {
            closer.Opacity = progress;
            // The tray is 520 wide, so with its centre at OpenX it spans 176 to 696. Its top edge
            // stays 12 below the header.
            tray.Shown = progress > 0;
            tray.OnPage(float.Lerp(ClosedX, OpenX, Ease.Out(progress)), Header.Height + 12 + tray.Size.Y / 2);
        }
    }

    /// <summary>
    /// The colour and the tick come from Theme.All[number] while the tap runs onTap, so the two
    /// must mean the same theme. The tick is checked each frame and needs no call when the theme
    /// changes.
    /// </summary>
    private static Element Swatch(ColorManager colours, int number, string name, Action onTap)
    {
        var colour = Theme.All[number].Dark;
        Picture rim = (painter, box) => painter.Frame(box, Palette.Ink with { A = 60 }, thickness: 2, radius: 42);
        return Space(116, 136).Tapped(onTap, radius: 20).Holding(
            Art(Pictures.Plate(42, colour) + rim, 84, 84).At(0, -16).Holding(
                Art(Pictures.Icon(Outlines.Tick, Palette.Ink, pen: 3), 44, 44).EachFrame(tick => tick.Shown = colours.darkerColor == colour)),
            Text(name, 22).At(0, 47));
    }
}
