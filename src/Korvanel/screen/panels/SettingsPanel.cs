/*
 * Builds the settings card: two switches, a play style line, and links to the tutorial, the guided
 * intro and the credits. A whole line takes the tap, not just the sign at its end. The switch
 * images start without a picture; cast.Sound gets both the images and the off and on pictures to
 * put in them. The panel is stored in the game and in the tutorial, so either can reach it.
 */
using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

internal static class SettingsPanel
{
    private const float TextSize = 32;
    /// <summary>
    /// Where the names start, left of the line's centre. Line mirrors it to place the signs.
    /// </summary>
    private const float TextX = -212;

    public static Element Build(Cast cast)
    {
        cast.Sound.soundImage = OffAndOn(Outlines.Speaker);
        cast.Sound.musicImage = OffAndOn(Outlines.Note);

        return Panel(Card(Colour.White,
            Title("Settings"),
            Column(12,
                Line(Text("Sound", TextSize), Switch().As(out cast.Sound.soundSetting), cast.Sound.MuteUnmuteSound),
                Line(Text("Music", TextSize), Switch().As(out cast.Sound.musicSetting), cast.Sound.MuteUnmuteMusic),
                Line(Text("PlayStyle", TextSize).As(out cast.Game.gameStyleText), Sign(Outlines.Swap), cast.Game.ChangeGameStyle)),
            Column(12,
                Line(Text("Tutorial", TextSize), Sign(Outlines.Chevron), cast.Tutorial.StartTutorial),
                Line(Text("Guided intro", TextSize), Sign(Outlines.Chevron), cast.Tutorial.StartIntro),
                Line(Text("Credits", TextSize), Sign(Outlines.Chevron), cast.Game.OpenCredits)),
            InkButton("Close", cast.Game.CloseSetting)
        )).As(out cast.Game.Setting).As(out cast.Tutorial.setting);
    }

    /// <summary>
    /// The sign's right edge lands at 212 + 8 = 220 whatever its width: a switch 132 wide is
    /// centred at 154, an arrow 36 wide at 202.
    /// </summary>
    private static Image Line(Label name, Element sign, Action onTap) =>
        Art(Pictures.Plate(20, new Colour(239, 241, 247)), RowWidth, 88).Tapped(onTap, radius: 20)
            .Holding(name.From(TextX), sign.At(-TextX + 8 - sign.Size.X / 2, 0));

    private static Image Switch() => Art(null, 132, 56);

    private static Image Sign(string outline) => Art(Pictures.Icon(outline, Palette.Slate, pen: 2.3f), 36, 36);

    /// <summary>
    /// Off comes first, so index 0 is off and index 1 is on.
    /// </summary>
    private static Picture[] OffAndOn(string outline) => [SwitchPicture(outline, on: false), SwitchPicture(outline, on: true)];

    private static Picture SwitchPicture(string outline, bool on) => (painter, box) =>
    {
        // The side flips knob and word together: when on, the knob is at 38 and the word at -22;
        // when off, at -38 and 22. The knob stays 5 inside the 132 by 56 switch.
        var side = on ? 1 : -1;
        var knob = new Rect(38 * side, 0, 46, 46);
        painter.Fill(box, on ? Palette.Ink : new Colour(204, 208, 222), 28);
        painter.Fill(knob, Colour.White, 23);
        painter.Figure(outline, knob.Grown(-8), on ? Palette.Ink : Palette.Steel, pen: 2.2f);
        painter.Write(on ? "On" : "Off", box.Moved(-22 * side, 0), new Lettering(25, on ? Colour.White : Palette.Slate, Bold: true));
    };
}
