/*
 * Scripts the 22 steps of the guided intro and the two of the Classics intro as spotlights over
 * the real controls. Tap steps lay a button on the control, and Look steps add a Next button to
 * the card; either way the tap runs a method of cast.Tutorial. The layer and its steps all start
 * hidden and are stored in the tutorial's fields, so that it can show them one at a time.
 */
using Korvanel.Host;
using static Korvanel.Screen.Spotlight;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>The steps of the guided intro and of the Classics intro, on a layer that lets no other tap through.</summary>
internal static class IntroSteps
{
    /// <summary>
    /// The controls are passed as they stand when this runs. The header, level chooser, board,
    /// answer keys, scoreboard and tool bar must therefore be built first, or a step would point at
    /// nothing. Their places may still change later, because a spotlight looks up its subject's
    /// bounds each frame.
    /// </summary>
    public static Element Build(Cast cast)
    {
        var (game, guide) = (cast.Game, cast.Tutorial);

        // The words and cell numbers fit one particular puzzle with five gaps: cell 31 takes 9,
        // cell 39 takes 8, cell 41 takes 7, cell 49 takes 5 from the hint, and cell 40 takes 2
        // last. Another puzzle, or another order of play, would make the texts wrong. Step 2
        // differs from the other Tap steps: it lays a second Easy button with its own face over
        // the real one, and stores it as introEasyButton.
        return Space(PageWidth, PageHeight).Blocking().Hidden().As(out guide.intro).Holding(
            Tap(cast.newGameButton, Step(1), "Let’s solve a small puzzle together.\nTap New to start a game.",
                guide.IntroPart1NewGame).As(out guide.introPart1),
            Tap(cast.Colours.easyButton, Step(2), "The harder the level, the more digits\nare missing. Tap Easy.",
                Choosers.Level("Easy", 1, guide.IntroPart2ChooseDifficulty).As(out cast.Colours.introEasyButton)).As(out guide.introPart2),
            Tap(Cell(31), Step(3), "Only five digits are missing here.\nTap this empty cell to select it.",
                guide.IntroPart3Pixel).As(out guide.introPart3),
            Tap(Key(9), Step(4), "That cell’s row has every digit but 9.\nTap 9 to write it in.",
                guide.IntroPart4Answer).As(out guide.introPart4),
            Look(game.scoring, Step(5), "Right! Every right digit earns points,\nand a run of quick ones earns more.",
                guide.IntroPart5Point).As(out guide.introPart5),
            Tap(Cell(39), Step(6), "Not sure of a digit? You can make a note\nfirst. Tap this empty cell.",
                guide.IntroPart6Pixel2).As(out guide.introPart6),
            Tap(game.pencilObject, Step(7), "The pencil writes small notes.\nTap it to pick it up.",
                guide.IntroPart7PencilButton).As(out guide.introPart7),
            Tap(Key(8), Step(8), "An 8 might fit there.\nTap 8 to note it down.",
                guide.IntroPart8PencilAnswer).As(out guide.introPart8),
            Look(Cell(39), Step(9), "There’s your note. Notes are never\nchecked, so make as many as you like.",
                guide.IntroPart9PencilLook).As(out guide.introPart9),
            Tap(game.penObject, Step(10), "In fact 8 is the only digit that fits there.\nTap the pen to give it as your answer.",
                guide.IntroPart10PenButton).As(out guide.introPart10),
            Tap(Key(8), Step(11), "Tap 8 again. The answer takes\nthe note’s place.",
                guide.IntroPart11Answer2).As(out guide.introPart11),
            Tap(Cell(41), Step(12), "This cell has two old notes, 2 and 7.\nTap it to select it.",
                guide.IntroPart12Pixel3).As(out guide.introPart12),
            Tap(game.eraserObject, Step(13), "The eraser clears notes and wrong digits.\nTap it to pick it up.",
                guide.IntroPart13EraserButton).As(out guide.introPart13),
            Tap(Cell(41), Step(14), "Now tap the cell to wipe it clean.",
                guide.IntroPart14ErasePencil).As(out guide.introPart14),
            Look(Cell(41), Step(15), "The notes are gone, and the cell\nis ready for its answer.",
                guide.IntroPart15EraserLook).As(out guide.introPart15),
            Tap(game.penObject, Step(16), "Pick up the pen again to answer.",
                guide.IntroPart16PenButton).As(out guide.introPart16),
            Tap(Key(7), Step(17), "Only a 7 fits there, so tap 7. Always\nmake sure: a wrong digit costs a heart.",
                guide.IntroPart17Answer3).As(out guide.introPart17),
            Tap(Cell(49), Step(18), "Stuck? A hint can help.\nFirst tap the cell that you want solved.",
                guide.IntroPart18Pixel4).As(out guide.introPart18),
            Tap(cast.Hint.Element, Step(19), "Now tap the bulb. Its badge shows\nhow many hints you have left.",
                guide.IntroPart19Hint).As(out guide.introPart19),
            Look(Cell(49), Step(20), "The hint filled in the 5. Each game has\nonly a few hints, so spend them well.",
                guide.IntroPart20Pixel4).As(out guide.introPart20),
            Tap(Cell(40), Step(21), "Just one cell to go. Tap it.",
                guide.IntroPart21Pixel5).As(out guide.introPart21),
            Tap(Key(2), Step(22), "The middle box has every digit but 2.\nTap 2 to win!",
                guide.IntroPart22Answer4).As(out guide.introPart22),

            Look(game.pencilObject, "Classics, 1 of 2", "In Classics you write freely, and this\nbutton undoes your last move.",
                guide.IntroClassicPart1Back).As(out guide.introPart1Classic),
            Look(cast.heartsAndClock, "Classics, 2 of 2", "There are no hearts or points, and nothing\nmarks a mistake. Just beat your best time!",
                guide.IntroClassicPart2NoLife).As(out guide.introPart2Classic));

        // The index counts from 0, so 40 is the middle one of the 81 cells.
        Element Cell(int index) => game.pixelSudoku3x3[index].Element;

        // Keys are stored from index 0, so Key(9) reads entry 8. The digit must be from 1 to 9, as
        // 0 would give index -1 and throw.
        Element Key(int digit) => game.clickAnswerText[digit - 1];
    }

    /// <summary>
    /// The total is part of the text and isn't counted from the steps, so adding or removing one
    /// means changing it here and renumbering the calls above.
    /// </summary>
    private static string Step(int number) => $"Step {number} of 22";
}
