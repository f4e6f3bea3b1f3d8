using Korvanel.Board;
using Korvanel.Host;
using Korvanel.Shell;

namespace Korvanel.Screen;

/// <summary>The paper beneath the cells and the lines above them.</summary>
internal static class BoardPictures
{
    private const float Border = 3;
    private const float Radius = 8;
    private const int YellowTheme = 6;

    /// <summary>Yellow's light colour is so pale that a highlight shows only on grey paper.</summary>
    public static readonly Picture[] ByTheme =
        [.. Theme.All.Select((theme, number) => Paper(number == YellowTheme ? new Colour(214, 218, 230) : Colour.White, theme.Dark))];

    public static readonly Picture Lines = (painter, box) =>
    {
        var pitch = Cell(box, 0).Size.X;
        foreach (var thick in (ReadOnlySpan<bool>)[false, true])
        {
            var (thickness, colour) = thick ? (3.5f, Palette.Ink) : (1.3f, Palette.Steel);
            for (var line = 1; line < Grid.Side; line++)
            {
                if ((line % 3 == 0) == thick)
                {
                    var offset = (line - 4.5f) * pitch;
                    painter.Rule(new Rect(offset, 0, thickness, box.Size.Y - Border), colour);
                    painter.Rule(new Rect(0, offset, box.Size.X - Border, thickness), colour);
                }
            }
        }

        painter.Frame(box, Palette.Ink, Border + 1, Radius);
    };

    public static Picture Paper(Colour paper, Colour rim) => (painter, box) =>
    {
        painter.Frame(box.Grown(5), rim, 8, Radius + 5);
        painter.Fill(box.Grown(-Border), paper);
    };

    /// <summary>Where a cell lies on a board that fills the box.</summary>
    public static Rect Cell(Rect board, int index)
    {
        var pitch = (board.Size.X - 2 * Border) / Grid.Side;
        return new Rect((index % Grid.Side - 4) * pitch, (index / Grid.Side - 4) * pitch, pitch, pitch);
    }
}
