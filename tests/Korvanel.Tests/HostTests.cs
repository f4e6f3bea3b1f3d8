/*
 * Checks the stage beneath the game: pointer handling, layout, redraw requests and the lifetime of
 * singletons. The first three tests use a Player with the real screen, while the singleton tests
 * load bare elements into a Stage of their own. Only and Kept are separate types, so each has its
 * own static instance and the two tests cannot disturb each other.
 */
using Korvanel.Board;

namespace Korvanel.Tests;

public class HostTests
{
    [Fact]
    public void ATapIsAPressAndAReleaseOnTheSameControl()
    {
        using var player = Player.InGame("Standards");
        var pointer = player.Stage.Pointer;
        var (first, second) = (player.PixelsOf(player.Cells[0].Element).Centre, player.PixelsOf(player.Cells[1].Element).Centre);

        pointer.Press(first);
        pointer.Release(second);
        // The release on the second cell already ended the press, so this one has nothing to
        // complete.
        pointer.Release(first);
        Assert.Null(player.Game.SelectedCell);

        pointer.Press(first);
        pointer.Drag(second);
        // Only the ends of the gesture count: the drag left the cell, but the release is within it
        // again, 20 pixels off its middle each way.
        pointer.Release(first + new Vector2(20));
        Assert.Same(player.Cells[0], player.Game.SelectedCell);
    }

    /// <summary>
    /// The half height is 360 * height / width, but at least 640: 1080 by 2340 gives 780, while
    /// 1200 by 1600 gives 480 and stays at 640. The Y scale is the value before that limit divided
    /// by 640, so 1.21875 and 0.75.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 640, 1, 1)]
    [InlineData(1080, 2340, 780, 1.06, 1.21875)]
    [InlineData(1080, 2048, 682.6667, 1, 1.06667)]
    [InlineData(1200, 1600, 640, 1, 0.75)]
    public void TheLayoutIsFittedToTheScreenAndTapsFollowIt(int width, int height, float halfHeight, float scaleX, float scaleY)
    {
        using var player = new Player(World.Returning(), width, height);

        Assert.Equal(halfHeight, player.Stage.View.HalfHeight, 0.001f);
        Assert.Equal(scaleX, player.Game.myGame.Scale.X, 0.001f);
        Assert.Equal(scaleY, player.Game.myGame.Scale.Y, 0.001f);
        Assert.Same(player.Cells[80], player.Tap("Standards").Tap("Easy").Select(80).Game.SelectedCell);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrameInWhichNothingChangesAsksForNoPictureAndAllocatesNothing(bool inIntro)
    {
        using var player = inIntro ? new Player(new World()).GoOn(8) : Player.InGame("Standards").Select(0);
        // The first second runs the frame code once, so that anything allocated on first use is
        // not measured. The flag has to be cleared by hand before measuring.
        player.Watch(1).Stage.NeedsRedraw = false;

        var before = GC.GetAllocatedBytesForCurrentThread();
        player.Watch(0.9f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(player.Stage.NeedsRedraw);

        Assert.True(player.Watch(0.1f).Stage.NeedsRedraw);
    }

    [Fact]
    public void TheFirstOfASingletonStaysAndAMissingOneIsMade()
    {
        using var stage = new Stage(new World().Services, default);
        var screen = new Element();
        screen.Add(new Element());
        screen.Add(new Element());
        var (first, second) = (screen.Children[0].Attach(new Only()), screen.Children[1].Attach(new Only()));

        stage.Load(screen);
        Assert.Same(first, Only.instance);
        // When two are attached, the later one is removed together with its element.
        Assert.False(second.IsLive);
        Assert.Equal([first.Element], screen.Children);

        stage.Load(new Element());
        // Loading another screen ended the first one, so reading instance makes a new one on an
        // element named after its type.
        var made = Only.instance;
        Assert.NotSame(first, made);
        Assert.Equal("Only", made.Element.Name);
        Assert.Same(made, Only.instance);
    }

    [Fact]
    public void AKeptSingletonOutlastsItsScreen()
    {
        using var stage = new Stage(new World().Services, default);
        var screen = new Element();
        screen.Add(new Element());
        var kept = screen.Children[0].Attach(new Kept());

        stage.Load(screen);
        stage.Load(new Element());

        // The kept element has been moved out of its screen, which is why loading the next screen
        // does not end it.
        Assert.Empty(screen.Children);
        Assert.Same(kept, Kept.instance);
    }

    private sealed class Only : Singleton<Only>;

    private sealed class Kept() : Singleton<Kept>(dontDestroy: true);
}
