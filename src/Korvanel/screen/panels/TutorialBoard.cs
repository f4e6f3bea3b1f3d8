/*
 * Shows a solved board on which a row, a column and a box take turns in a spotlight while their
 * digits light up from 1 to 9. Build gives the tutorial an empty and a filled picture for the
 * board, and stores the looping animation in the cast. On each step of the clip, Count works out
 * every unit's own progress and passes it to Pose, which shows or hides the unit and fades its
 * chips.
 */
using Korvanel.Board;
using Korvanel.Host;
using Korvanel.Puzzles;
using Korvanel.Shell;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>The tutorial's board, and the animation that counts from 1 to 9 through a row, a column and a box.</summary>
internal static class TutorialBoard
{
    private const float Side = 600;
    private const float DigitSize = 42;
    private const float SecondsEach = 3.2f;

    private static readonly Rect Area = new(0, 0, Side, Side);
    /// <summary>
    /// Keeps just the digits of the solution, dropping any other characters. There must be 81 left,
    /// one per cell in index order, as Filling reads them all.
    /// </summary>
    private static readonly string[] Digits = [.. BankData.Entries[2].Solution.Where(char.IsAsciiDigit).Select(char.ToString)];

    private static readonly Picture Paper = BoardPictures.Paper(Colour.White, Palette.Dark);

    private static readonly Picture Filling = (painter, box) =>
    {
        for (var index = 0; index < Grid.CellCount; index++)
        {
            painter.Write(Digits[index], BoardPictures.Cell(box, index), new Lettering(DigitSize, Palette.Ink));
        }
    };

    public static Element Build(Cast cast)
    {
        cast.Tutorial.boardEmpty = Paper + BoardPictures.Lines;
        cast.Tutorial.boardFilled = Paper + BoardPictures.Lines + Filling;

        // Rows and columns count from 0, so these are the second row, the eighth column and the
        // box numbered 4.
        Unit[] units =
        [
            new("Every row holds 1 to 9", index => index / Grid.Side == 1),
            new("Every column holds 1 to 9", index => index % Grid.Side == 7),
            new("Every box holds 1 to 9", index => Grid.Box(index / Grid.Side, index % Grid.Side) == 4),
        ];

        // Three units of 3.2 seconds make a loop of 9.6 seconds.
        var clip = new Clip(units.Length * SecondsEach, Count, Loops: true);
        cast.Animations.tutorialBoardAnimation = new AnimationController(clip, AnimatorManager.StartParameter);
        return Art(null, Side, Side).As(out cast.Tutorial.board).With(cast.Animations.tutorialBoardAnimation)
            .Holding(units.Select(unit => unit.Element));

        void Count(float progress)
        {
            for (var i = 0; i < units.Length; i++)
            {
                // At progress 0.5 the units get 1.5, 0.5 and -0.5, so the column is halfway
                // through and the other two are hidden.
                units[i].Pose(progress * units.Length - i);
            }
        }
    }

    /// <summary>A row, a column or a box: a spotlight on it, and a chip over each of its digits.</summary>
    private sealed class Unit
    {
        private readonly Image[] chips;

        public Unit(string caption, Func<int, bool> holds)
        {
            // The indices rise, so the first cell is the top left corner and the last the bottom
            // right. This gives the right extent because a row, a column and a box are all full
            // rectangles. At least one cell must match, or reading the first would throw.
            var cells = Enumerable.Range(0, Grid.CellCount).Where(holds).ToArray();
            var (first, last) = (BoardPictures.Cell(Area, cells[0]), BoardPictures.Cell(Area, cells[^1]));
            var extent = new Rect((first.Centre + last.Centre) / 2, last.Centre - first.Centre + first.Size);
            Picture spotlight = (painter, box) =>
            {
                // Veils the board around the extent in the page's colour and leaves the unit
                // itself clear.
                painter.FillAround(box.Grown(8), extent, Palette.Page with { A = 170 }, radius: 6);
                painter.Frame(extent.Grown(4), Palette.Gold, thickness: 7, radius: 10);
            };

            // Sorted by digit and not by place, so chip 0 covers the 1 and chip 8 the 9, and Pose
            // can light them by index.
            chips = [.. cells.OrderBy(index => Digits[index]).Select(Chip)];
            Element = Art(spotlight, Side, Side).Holding(chips).Holding(
                Art(Pictures.Plate(26, Palette.Ink), 410, 52).At(0, Side / 2 + 46).Holding(Bold(caption, 28, Colour.White)));
        }

        public Element Element { get; }

        /// <summary>Shows the unit for a progress between 0 and 1, with its digits lighting up in order.</summary>
        public void Pose(float progress)
        {
            // Leaving out 0 but not 1 means that, at the moment of change, the old unit still
            // shows and the next doesn't.
            Element.Shown = progress is > 0 and <= 1;
            for (var i = 0; i < chips.Length; i++)
            {
                // Chip i fades in between (i + 1) / 14 and (i + 2) / 14 of the unit's time. The 9
                // is done at 10 / 14, which leaves about 0.9 seconds to see the whole unit lit.
                // Ease.Out also gets values outside 0 to 1 here, from -9 up to 13.
                chips[i].Opacity = Ease.Out(progress * 14 - (i + 1));
            }
        }

        private static Image Chip(int index)
        {
            var cell = BoardPictures.Cell(Area, index).Grown(-5);
            return Art(Pictures.Plate(12, Palette.Dark), cell.Size.X, cell.Size.Y).At(cell.Centre.X, cell.Centre.Y)
                .Holding(Bold(Digits[index], DigitSize));
        }
    }
}
