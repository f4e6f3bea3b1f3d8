/*
 * Checks how the game looks without opening a window: Player runs the game in memory and Snapshot
 * draws it to a picture. One test works on the geometry of the texts in each scene; the others
 * sample pixels and compare colours. Sample points are pixel offsets for a picture of 720 by 1280,
 * so they have to change if the layout does.
 */
using Korvanel.Screen;
using SkiaSharp;

namespace Korvanel.Desktop.Tests;

public class LookTests
{
    /// <summary>With KORVANEL_GALLERY naming a folder, the scenes are also saved there, to be looked at.</summary>
    [Fact]
    public void EveryTextInEverySceneStaysOnItsPlateAndClearOfItsNeighbours() => Scenes.Visit((scene, player) =>
    {
        var labels = Player.Visible(player.Stage.Root).OfType<Label>().Where(label => label.Text.Length > 0);
        // Texts are compared only with others on the same plate. A label with no image above it
        // counts as lying on the game's panel.
        foreach (var onOnePlate in labels.GroupBy(label => PlateOf(label) ?? player.Game.panel))
        {
            var inks = onOnePlate.Select(label => (label.Text, Area: InkOf(label, onOnePlate.Key))).ToArray();
            // Shrunk by one, so a text that just touches the edge fails too.
            var plate = ToSkia(onOnePlate.Key.Box.Grown(-1));
            foreach (var (i, (text, area)) in inks.Index())
            {
                Assert.True(plate.Contains(area), $"{scene}: \"{text}\" runs over the edge.");
                // Looks only at the texts before this one, which still covers each pair once: the
                // third is checked against the first two.
                Assert.False(inks[..i].Any(other => other.Area.IntersectsWith(area)), $"{scene}: \"{text}\" overlaps another text.");
            }
        }

        if (Environment.GetEnvironmentVariable("KORVANEL_GALLERY") is { } gallery)
        {
            // The small size goes into a subfolder, so the two pictures of a scene can share a
            // file name.
            Save(player, 360, 640, Path.Combine(gallery, "smallest"), scene);
            Save(player, 720, 1280, gallery, scene);
        }
    });

    [Fact]
    public void PlainLitAndSelectedCellsDifferInEveryTheme()
    {
        using var player = Player.InGame("Standards");
        foreach (var theme in Scenes.Themes)
        {
            using var picture = Snapshot.Of(player.InTheme(theme).Select(40), 720, 1280);
            // Cell 40 is the middle of the board (4 * 9 + 4) and is selected. Cell 39 is next to
            // it in the same row and so is lit, while cell 0 shares no row, column or box with it
            // and stays plain.
            var (plain, lit, selected) = (Paper(0), Paper(39), Paper(40));
            Assert.All([(plain, lit), (plain, selected), (lit, selected)], pair => Assert.True(Snapshot.Distance(pair.Item1, pair.Item2) >= 15, theme));

            // Samples 27 pixels left of the centre, beside the digit and not on it.
            Colour Paper(int cell) => picture.At(player.PixelsOf(player.Cells[cell].Element).Centre - new Vector2(27, 0));
        }
    }

    [Fact]
    public void APointsLabelIsDrawnAboveLaterCellsAndTheGridLines()
    {
        using var player = Player.InGame("Standards");
        var cell = player.Unsolved[0];
        using var picture = Snapshot.Of(player.Answer(cell), 720, 1280);

        // It starts on the cell's top edge, where the board's frame or a line runs.
        var bubble = player.PixelsOf(player.Cells[cell].Element.Children[^1]);
        // Twenty pixels down the label's left part, from -10 to 9 around its centre. A cell or
        // line drawn over it would break the run of ink.
        var column = Enumerable.Range(-10, 20).Select(y => picture.At(bubble.Centre + new Vector2(-26, y)));
        Assert.All(column, colour => Assert.Equal(Palette.Ink, colour));
        // One gold pixel across the middle is enough to show that the text is there.
        Assert.Contains(Enumerable.Range(-16, 32), x => picture.At(bubble.Centre + new Vector2(x, 0)) == Palette.Gold);
    }

    [Fact]
    public void AControlShowsThatItIsPressed()
    {
        using var player = Player.InGame("Standards");
        foreach (var control in player.Controls)
        {
            var place = player.PixelsOf(control);
            // Near the left edge, where the control's own surface shows and not its caption.
            var spot = place.Centre with { X = place.Left + 7 };
            using var before = Snapshot.Of(player, 720, 1280);
            player.Stage.Pointer.Press(place.Centre);
            // Asked before the second picture is drawn, so the answer is about the press.
            Assert.True(player.Stage.NeedsRedraw);
            using var pressed = Snapshot.Of(player, 720, 1280);
            Assert.True(Snapshot.Distance(before.At(spot), pressed.At(spot)) >= 20);
        }
    }

    /// <summary>The nearest image that the element lies on.</summary>
    private static Image? PlateOf(Element element) => element.Parent is { } parent ? parent as Image ?? PlateOf(parent) : null;

    /// <summary>From the top of the capitals in the first line to the baseline of the last.</summary>
    private static SKRect InkOf(Label label, Element plate)
    {
        var lines = label.Text.Split('\n');
        var width = lines.Max(line => Fonts.Get(label.TextSize, label.Bold).MeasureText(line));
        // One line is as high as its capitals; each further line adds one line spacing.
        var height = label.TextSize * ((lines.Length - 1) * Lettering.LineSpacing + Fonts.CapitalHeight);
        // An aligned text starts or ends at the label's centre. With a width of 100, a
        // left-aligned one is moved by 50 and so reaches from 0 to 100, a right-aligned one from
        // -100 to 0.
        var shift = label.Alignment switch { Alignment.Left => width / 2, Alignment.Right => -width / 2, _ => 0 };
        return ToSkia(new Rect(label.BoundsIn(plate).Centre, new Vector2(width, height)).Moved(shift, 0));
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    private static void Save(Player player, int width, int height, string folder, string scene)
    {
        using var picture = Snapshot.Of(player, width, height);
        // Creates the folder if it is missing and overwrites a picture from an earlier run.
        using var file = File.Create(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{scene}.png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
