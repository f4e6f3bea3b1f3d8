/*
 * Builds the 81 cells and nine digit keys and ties each to the game by its place in a list. One
 * index picks a cell's handler, its Pixel, its background entry and its position, so these four
 * must stay in step. The lines and the selection frame are added after the cells and therefore lie
 * above them. The board and keys share one group, hidden at first, which the game holds as
 * sudokuBoard3x3.
 */
using Korvanel.Board;
using Korvanel.Host;
using Korvanel.Shell;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>The board and the digit keys, which come and go together.</summary>
internal static class BoardPanel
{
    /// <summary>
    /// Less a border of 3 on each side, this leaves 666, so a cell is exactly 74 wide. The digit
    /// keys span the same width: 9 × 68 + 8 × 7.5 = 672.
    /// </summary>
    private const float Side = 672;

    public static Element Build(Cast cast) =>
        Group(
            Art(BoardPictures.ByTheme[Theme.DefaultNumber], Side, Side).OnPage(360, 654).As(out cast.Colours.Sudoku3x3)
                .Holding(CellHandlers(cast.Game).Select((onTap, index) => Cell(cast, index, onTap)))
                .Holding(Art(BoardPictures.Lines, Side, Side), SelectionFrame(cast.Game)),
            Row(7.5f, [.. DigitHandlers(cast.Game).Select((onTap, slot) => DigitKey(cast, slot, onTap))]).OnPage(360, 1062)
        ).Hidden().As(out cast.Game.sudokuBoard3x3);

    /// <summary>
    /// Makes one cell and fills its Pixel with the elements that show its answer and pencil marks.
    /// Pencil slots run row by row at a spacing of 21, so slot 5 lies at (21, 0), right of the
    /// centre.
    /// </summary>
    private static Image Cell(Cast cast, int index, Action onTap)
    {
        var pixel = cast.Game.pixelSudoku3x3[index] = new Pixel();
        var place = BoardPictures.Cell(new Rect(0, 0, Side, Side), index);
        // The background starts with alpha 0, so it is invisible but can still be tapped. The
        // game's Pixel and the colour manager refer to this same image, so a tint set through one
        // shows in the other.
        return Art(Pictures.Plate(0), place.Size.X, place.Size.Y).At(place.Centre.X, place.Centre.Y)
            .Tinted(Palette.Light with { A = 0 }).Tapped(onTap, radius: 0).With(pixel)
            .As(out pixel.img).As(out cast.Colours.pixelBackground[index])
            .Holding(Text("", 48).As(out pixel.answerText))
            .Holding(Enumerable.Range(0, 9).Select(slot =>
                Bold("", 21, Palette.Ink with { A = 190 }).At((slot % 3 - 1) * 21, (slot / 3 - 1) * 21).As(out pixel.pencil[slot])));
    }

    /// <summary>The selected cell's own tint is faint, and a red cell has none, so a frame is added to the highlight.</summary>
    private static Image SelectionFrame(GameManager game) =>
        Art((painter, box) => painter.Frame(box, Palette.Link, thickness: 4, radius: 7), 78, 78).EachFrame(frame =>
        {
            // Both conditions are needed: a cell may be selected while no cell is highlighted, and
            // then the frame stays hidden. The test reads img of every cell, so all of them must
            // be built before the first frame.
            frame.Shown = game.SelectedCell is not null && Array.Exists(game.pixelSudoku3x3, cell => cell.img.Tint.A > 0);
            // The frame and the cells are children of the same board image, so a cell's position
            // can be copied as it stands.
            frame.Position = game.SelectedCell?.Element.Position ?? default;
        });

    /// <summary>
    /// Slot 0 is the key for 1. The colour manager gets the digit's label, and the game gets the
    /// whole key.
    /// </summary>
    private static Element DigitKey(Cast cast, int slot, Action onTap) =>
        Art(Pictures.Plate(16, Palette.Ink), 68, 92).Tapped(onTap, radius: 16)
            .Holding(Bold($"{slot + 1}", 50, Palette.Dark).As(out cast.Colours.input[slot]))
            .As(out cast.Game.clickAnswerText[slot]);

    /// <summary>
    /// The order is the link between key and handler: the entry at slot s goes to the key labelled
    /// s + 1.
    /// </summary>
    private static Action[] DigitHandlers(GameManager game) =>
    [
        game.Sudoku3x3Click1, game.Sudoku3x3Click2, game.Sudoku3x3Click3, game.Sudoku3x3Click4, game.Sudoku3x3Click5,
        game.Sudoku3x3Click6, game.Sudoku3x3Click7, game.Sudoku3x3Click8, game.Sudoku3x3Click9,
    ];

    /// <summary>
    /// Listed row by row, so the handler ending in 47 has index 4 × 9 + 7 = 43, which is placed at
    /// (222, 0). Leaving one out would shift every later cell to the wrong handler and leave the
    /// last one unbuilt.
    /// </summary>
    private static Action[] CellHandlers(GameManager game) =>
    [
        game.sudoku3x3light00, game.sudoku3x3light01, game.sudoku3x3light02, game.sudoku3x3light03, game.sudoku3x3light04,
        game.sudoku3x3light05, game.sudoku3x3light06, game.sudoku3x3light07, game.sudoku3x3light08,
        game.sudoku3x3light10, game.sudoku3x3light11, game.sudoku3x3light12, game.sudoku3x3light13, game.sudoku3x3light14,
        game.sudoku3x3light15, game.sudoku3x3light16, game.sudoku3x3light17, game.sudoku3x3light18,
        game.sudoku3x3light20, game.sudoku3x3light21, game.sudoku3x3light22, game.sudoku3x3light23, game.sudoku3x3light24,
        game.sudoku3x3light25, game.sudoku3x3light26, game.sudoku3x3light27, game.sudoku3x3light28,
        game.sudoku3x3light30, game.sudoku3x3light31, game.sudoku3x3light32, game.sudoku3x3light33, game.sudoku3x3light34,
        game.sudoku3x3light35, game.sudoku3x3light36, game.sudoku3x3light37, game.sudoku3x3light38,
        game.sudoku3x3light40, game.sudoku3x3light41, game.sudoku3x3light42, game.sudoku3x3light43, game.sudoku3x3light44,
        game.sudoku3x3light45, game.sudoku3x3light46, game.sudoku3x3light47, game.sudoku3x3light48,
        game.sudoku3x3light50, game.sudoku3x3light51, game.sudoku3x3light52, game.sudoku3x3light53, game.sudoku3x3light54,
        game.sudoku3x3light55, game.sudoku3x3light56, game.sudoku3x3light57, game.sudoku3x3light58,
        game.sudoku3x3light60, game.sudoku3x3light61, game.sudoku3x3light62, game.sudoku3x3light63, game.sudoku3x3light64,
        game.sudoku3x3light65, game.sudoku3x3light66, game.sudoku3x3light67, game.sudoku3x3light68,
        game.sudoku3x3light70, game.sudoku3x3light71, game.sudoku3x3light72, game.sudoku3x3light73, game.sudoku3x3light74,
        game.sudoku3x3light75, game.sudoku3x3light76, game.sudoku3x3light77, game.sudoku3x3light78,
        game.sudoku3x3light80, game.sudoku3x3light81, game.sudoku3x3light82, game.sudoku3x3light83, game.sudoku3x3light84,
        game.sudoku3x3light85, game.sudoku3x3light86, game.sudoku3x3light87, game.sudoku3x3light88,
    ];
}
