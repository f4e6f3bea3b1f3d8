/*
 * Builds two hidden panels whose buttons call the game's handlers directly. The cards and buttons
 * are also stored in the colour manager's fields, and their dark and light tints are those of the
 * default theme. The faces and level buttons come from small helpers that place their parts by
 * fixed offsets from the button's centre.
 */
using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>The two questions before a game: which style, and how hard.</summary>
internal static class Choosers
{
    public static Element Style(Cast cast) =>
        Panel(Card(Palette.Light,
            Title("Choose your style"),
            Button(StandardsFace(), Palette.Dark, cast.Game.StandardGameStyle, height: 168).As(out cast.Colours.standardButtonImage),
            Button(ClassicsFace(), Palette.Dark, cast.Game.ClassicsGameStyle, height: 168).As(out cast.Colours.classicButtonImage)
        ).As(out cast.Colours.chooseGameStyleImage)).As(out cast.Game.chooseGameStyle);

    /// <summary>
    /// The game and the tutorial hold the same panel, so when one shows or hides it, the other sees
    /// the change. The Space row adds its 4 and a second gap, which sets Cancel 48 below Hard
    /// instead of 22.
    /// </summary>
    public static Element Difficulty(Cast cast) =>
        Panel(Card(Palette.Light,
            Title("New game"),
            Level("Easy", 1, cast.Game.Easy).As(out cast.Colours.easyButton),
            Level("Normal", 2, cast.Game.Normal).As(out cast.Colours.normalButton),
            Level("Hard", 3, cast.Game.Hard).As(out cast.Colours.hardButton),
            Space(0, 4),
            Button(Bold("Cancel", 32), Palette.Dark, cast.Game.Cancel, width: 280, height: 84).As(out cast.Colours.cancelButton)
        ).As(out cast.Colours.chooseDifficultyImage)).As(out cast.Game.chooseDifficulty).As(out cast.Tutorial.chooseDifficulty);

    /// <summary>
    /// Stars up to the level's number are lit: Normal passes 2, so the third is faint. The three
    /// take 3 × 34 + 2 × 6 = 114, and so reach from 91 to 205, inside the button's half width of
    /// 240.
    /// </summary>
    public static Image Level(string name, int stars, Action onTap) =>
        Button(
            Group(
                Bold(name, 38).From(-200),
                Row(6, [.. Enumerable.Range(1, 3).Select(star => Star(lit: star <= stars))]).At(148, 0)),
            Palette.Dark, onTap, height: 100);

    public static Element StandardsFace() =>
        StyleFace(Pictures.Icon(Outlines.Heart, Palette.Ink), "Standards", "Digits are checked at once.\nFive hearts, and points to win.");

    public static Element ClassicsFace() =>
        StyleFace(Pictures.Stopwatch, "Classics", "Write freely and undo.\nJust you and the clock.");

    /// <summary>
    /// At must come before From, which replaces x but keeps y; the other way round, x would return
    /// to 0. The icon ends at −150, which leaves 22 before the text.
    /// </summary>
    private static Element StyleFace(Picture icon, string name, string description) =>
        Group(
            Art(icon, 64, 64).At(-182, 0),
            Bold(name, 38).At(0, -38).From(-128),
            Text(description, 25).At(0, 25).From(-128));

    /// <summary>
    /// An unlit star is the same shape at alpha 46, so the row keeps its width at every level.
    /// </summary>
    private static Image Star(bool lit) => Art(Pictures.Icon(Outlines.Star, Palette.Ink with { A = (byte)(lit ? 255 : 46) }, pen: 0), 34, 34);
}
