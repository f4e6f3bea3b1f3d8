/*
 * Builds the how-to-play page: a title bar, one board and three lessons laid over it. The page and
 * its lessons all start hidden and are stored in cast.Tutorial, whose methods the lesson buttons
 * call to move on. The board belongs to no lesson, so it stays in place behind them; the first
 * covers its middle with the logo, and the last with two style cards.
 */
using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>The tutorial's three parts, around one board.</summary>
internal static class TutorialPages
{
    public static Element Build(Cast cast)
    {
        var tutorial = cast.Tutorial;
        // These take turns in the second lesson's label, which starts empty. The label has a fixed
        // centre above the button, so a longer text grows both ways.
        tutorial.dialogue =
        [
            "The board has 9 rows and 9 columns.\nThe thick lines divide it into\n9 boxes of 3 × 3 cells.",
            "A puzzle starts with some digits missing.\nYour goal is to fill every cell\nwith a digit from 1 to 9.",
            "There is only one rule: each row,\neach column and each box must hold\nevery digit from 1 to 9 exactly once.",
        ];

        return Page(Palette.Page).Blocking().Hidden().As(out tutorial.tutorial).Holding(
            Header.Band("How to play"),
            TutorialBoard.Build(cast).OnPage(360, 460),
            Lesson("Welcome to Korvanel",
                Prose("This is Sudoku: a puzzle of pure logic,\nwith no sums to do.\nIt takes a minute to learn."),
                InkButton("Show me", tutorial.Part1Done)
            ).As(out tutorial.part1).Holding(Art(Pictures.Logo, 168, 168).OnPage(360, 460)),
            Lesson("The rules",
                Prose("").As(out tutorial.textDialogue),
                InkButton("Next", tutorial.Part2Manage)
            ).As(out tutorial.part2),
            Lesson("Two ways to play",
                Prose("Either way, a puzzle has just one solution,\nand the rule is all you need to find it.\nYou can switch styles in the settings."),
                InkButton("Let’s play", tutorial.EndTutorial)
            ).As(out tutorial.part3).Holding(
                Column(28, StyleCard(Choosers.StandardsFace()), StyleCard(Choosers.ClassicsFace())).OnPage(360, 460)));
    }

    /// <summary>
    /// All lessons use the same three places, so title, words and button don't jump from one lesson
    /// to the next. They also overlap, so no two should show at once.
    /// </summary>
    private static Element Lesson(string title, Label words, Element button) =>
        Group(Title(title).OnPage(360, 900), words.OnPage(360, 1024), button.OnPage(360, 1196)).Hidden();

    private static Label Prose(string text) => Text(text, 32);

    /// <summary>
    /// Shows just the face of a style choice, with no tap action. Two cards and their gap are 388
    /// tall, which fits within the 600 of the board behind.
    /// </summary>
    private static Image StyleCard(Element face) => Art(Pictures.Card, 520, 180).Tinted(Palette.Light).Holding(face);
}
