/*
 * Lays out the row of figures under the header: the record tile, the score tile, and a strip with
 * the hearts and the clock. Build stores the changing parts in cast.Game, and the tiles in
 * cast.Colours too. The game's life array must exist before Build runs, since its length sets the
 * number of hearts and Build fills its entries. The intro points at the score tile and the strip,
 * so it has to be built later.
 */
using Korvanel.Board;
using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

/// <summary>The record, the score, the hearts and the clock.</summary>
internal static class Scoreboard
{
    public static Element Build(Cast cast)
    {
        var game = cast.Game;

        // Each icon is shifted within its picture by as much as the controller shifts its image, so both sit level.
        game.highscoreSprite =
        [
            Pictures.Icon(Outlines.Trophy, Palette.Ink, side: 62).Moved(0, -8),
            Pictures.Icon(Outlines.Stopwatch, Palette.Ink, side: 62).Moved(0, -1),
        ];

        // The two record figures lie on the same spot, so one must be hidden while the other
        // shows. The record image starts with no picture and no size, and the score tile starts
        // hidden.
        return Group(
            Tile().OnPage(188, 184).As(out cast.Colours.HighScoreButton).Holding(
                Art(null, 0, 0).As(out game.highscoreImage),
                Figure("BEST", out game.highScoreStandardLabel).As(out game.highScoreStandardLabelObject),
                Figure("BEST TIME", out game.highScoreClassicLabel).As(out game.highScoreClassicLabelObject)),
            Tile().OnPage(532, 184).As(out cast.Colours.ScoreButton).Hidden().As(out game.scoring).Holding(
                Art(Pictures.Icon(Outlines.Star, Palette.Ink), 54, 54).At(-99, 0),
                Figure("SCORE", out game.scoreLabel)),
            Space(672, 52).OnPage(360, 275).As(out cast.heartsAndClock).Holding(
                Row(12, [.. Enumerable.Range(0, game.life.Length).Select(i => Heart(out game.life[i]))]).At(-198, 0),
                Text("", 40).UpTo(334).As(out game.timeLabel)));
    }

    private static Image Tile() => Art(Pictures.Plate(ButtonRadius), 328, 96).Tinted(Palette.Dark);

    private static Element Figure(string caption, out Label value) =>
        Group(Bold(caption, 20).At(0, -25), Bold("0", 44).At(0, 14).As(out value)).At(44, 0);

    /// <summary>
    /// Creates the life and hands it back for the game's array, and attaches it to its own image.
    /// The heart starts fully transparent.
    /// </summary>
    private static Image Heart(out Life life)
    {
        life = new Life { heartFull = Pictures.FullHeart, heartEmpty = Pictures.EmptyHeart };
        return Art(life.heartFull, 44, 44).Tinted(Colour.White with { A = 0 }).With(life);
    }
}
