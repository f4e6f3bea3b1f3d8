/*
 * Builds the three panels that can end a game: a win in the standard style, a win in Classics and
 * a loss. All go through Result, which puts a title, a white sheet of rows and a New game button
 * on a dark card. The labels for points and time start empty and come back through out parameters
 * into cast.Game, which can then write the figures. Sheet is also used by the revive offer.
 */
using Korvanel.Host;
using static Korvanel.Screen.Words;

namespace Korvanel.Screen;

internal static class ResultPanels
{
    private const float SheetPadding = 32;
    /// <summary>
    /// The padding on both sides is taken off, so that a sheet with its padding comes out exactly
    /// RowWidth wide.
    /// </summary>
    private const float SumWidth = RowWidth - 2 * SheetPadding;

    /// <summary>The words are in the picture, so that the image's tint hides them with it.</summary>
    private static readonly Picture RecordMark = (painter, box) =>
    {
        // The white plate is 4 larger all round and its radius is 26 + 4, which gives the gold one
        // an even rim.
        painter.Fill(box.Grown(4), Colour.White, 30);
        painter.Fill(box, Palette.Gold, 26);
        painter.Figure(Outlines.Star, new Rect(-84, -1, 30, 30), Palette.Ink);
        painter.Write("New record", box.Moved(19, 0), new Lettering(28, Palette.Ink, Bold: true));
    };

    public static Element StandardsWin(Cast cast) =>
        Panel(Result(cast, "You win!", out cast.Game.highScoreImageWinning,
            Sum("Game points", out cast.Game.gamePointLabel),
            Sum("Time points", out cast.Game.timePointText),
            Sum("Heart points", out cast.Game.lifePointLabel),
            Total(out cast.Game.totalPointLabel)
        ).As(out cast.Colours.winningBackground)).As(out cast.Game.Winning).As(out cast.Tutorial.winning);

    public static Element ClassicsWin(Cast cast) =>
        Panel(Result(cast, "Solved!", out cast.Game.highscoreImageWinClassic,
            Art(Pictures.Stopwatch, 72, 72),
            Text("Your time", 30, Palette.Slate),
            Bold("", 76).As(out cast.Game.timeWinClassicLabel)
        ).As(out cast.Colours.winClassicBackground)).As(out cast.Game.WinClassic);

    /// <summary>
    /// The lives are used just for their count, one empty heart for each, so the array must exist
    /// by now but its entries aren't read.
    /// </summary>
    public static Element Loss(Cast cast) =>
        Panel(Result(cast, "Game over", out cast.Game.highScoreImageLosing,
            Row(12, [.. cast.Game.life.Select(_ => Art(Pictures.EmptyHeart, 48, 48))]),
            Space(0, 2),
            Sum("Game points", out cast.Game.gamePointLLabel),
            Total(out cast.Game.totalPointLLabel)
        ).As(out cast.Colours.losingBackground)).As(out cast.Game.Losing).As(out cast.Tutorial.losing);

    /// <summary>The white sheet in the middle of a theme-coloured card.</summary>
    public static Image Sheet(params Element[] rows) => Around(Column(14, rows).Widened(SumWidth), Pictures.Plate(ButtonRadius), SheetPadding);

    /// <summary>
    /// The sheet is kept in a variable because its height places the record mark: at half the
    /// height below the centre, the mark straddles the sheet's bottom edge.
    /// </summary>
    private static Image Result(Cast cast, string title, out Image recordMark, params Element[] rows)
    {
        var sheet = Sheet(rows);
        return Card(Palette.Dark,
            Bold(title, 62),
            sheet.Holding(Art(RecordMark, 244, 52).At(0, sheet.Size.Y / 2).As(out recordMark)),
            Space(0, 6),
            InkButton("New game", cast.Game.NewGame));
    }

    private static Element Sum(string name, out Label points) => Ends(SumWidth, Text(name, 32, Palette.Slate), Bold("", 34).As(out points));

    /// <summary>
    /// Ends spreads name and figure over SumWidth, as in Sum, so the total lines up with the rows
    /// above the rule.
    /// </summary>
    private static Element Total(out Label points) =>
        Column(16,
            Art((painter, box) => painter.Rule(box, Palette.Mist), SumWidth, 2),
            Ends(SumWidth, Bold("Total", 38), Bold("", 58).As(out points)));
}
