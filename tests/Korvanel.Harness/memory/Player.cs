using System.Runtime.CompilerServices;
using Korvanel.Board;
using Korvanel.Host;
using Korvanel.Screen;

namespace Korvanel.Harness;

/// <summary>One launch of the real screen in an in-memory world, played by taps that go through real hit testing.</summary>
public sealed class Player : IDisposable
{
    public static readonly Addresses Addresses = new("http://probe.test/", "http://licence.test/");

    public Player(World world, float width = 720, float height = 1280)
    {
        World = world;
        Stage = new Stage(world.Services, new Rect(width / 2, height / 2, width, height));
        Cast = MainScreen.Open(Stage, Addresses);
    }

    /// <summary>Tells of each tap's pixel, so that a real window can be given the same one.</summary>
    public event Action<Vector2>? Tapped;

    public World World { get; }
    public Stage Stage { get; }
    public Cast Cast { get; }
    public GameManager Game => Cast.Game;
    public Pixel[] Cells => Game.pixelSudoku3x3;

    public static int HideNumber => HideNumberOf(null);
    public int LifeCount => LifeCountOf(Game);

    /// <summary>The cells that do not show their solution.</summary>
    public int[] Unsolved => [.. Enumerable.Range(0, Cells.Length).Where(index => Cells[index].Entry != Cells[index].answer)];

    /// <summary>The board, row by row, with a dot for an empty cell.</summary>
    public string Board => string.Concat(Cells.Select(cell => cell.answerText.Text.PadLeft(1, '.')));

    /// <summary>A # for each full heart and a - for each empty one that can be seen.</summary>
    public string Hearts => string.Concat(
        from life in Game.life
        let image = (Image)life.Element
        where image.Tint.A > 0
        select image.Picture == life.heartFull ? '#' : '-');

    /// <summary>The digits whose keys are shown.</summary>
    public string Keys => string.Concat(Enumerable.Range(1, 9).Where(digit => Key(digit).IsVisible));

    /// <summary>The controls whose middles a tap would reach.</summary>
    public Element[] Controls => [.. Visible(Stage.Root).Where(element => element.OnTap is not null && TargetOver(element) == element)];

    /// <summary>A returning player at the start of a game.</summary>
    public static Player InGame(string style, string difficulty = "Easy", params (string Key, double Value)[] settings) =>
        new Player(World.Returning(settings)).Tap(style).Tap(difficulty);

    public static IEnumerable<Element> Visible(Element element) => element.Shown ? element.Children.SelectMany(Visible).Prepend(element) : [];

    public static string[] TextsIn(Element element) =>
        [.. Visible(element).OfType<Label>().Where(label => label is { Text.Length: > 0, Colour.A: > 0 }).Select(label => label.Text)];

    public bool Sees(string text) => TextsIn(Stage.Root).Contains(text);

    public Element Key(int digit) => Game.clickAnswerText[digit - 1];

    public string Marks(int cell) => string.Concat(Cells[cell].pencil.Select(mark => mark.Text));

    public Rect PixelsOf(Element element) => element.BoundsIn(Stage.Root).Through(Stage.View.ToWindow);

    public Element? TargetOver(Element element) => Stage.Pointer.TargetAt(PixelsOf(element).Centre);

    public Element Control(string text) =>
        Controls.SingleOrDefault(control => TextsIn(control).Contains(text)) ?? throw new InvalidOperationException($"No control says \"{text}\".");

    public Player Tap(string text) => Tap(Control(text));

    public Player Tap(Element control) =>
        TargetOver(control) == control ? TapAt(PixelsOf(control).Centre) : throw new InvalidOperationException("The control cannot be reached.");

    public Player TapAt(Vector2 pixel)
    {
        Stage.Pointer.Press(pixel);
        Stage.Pointer.Release(pixel);
        Tapped?.Invoke(pixel);
        return this;
    }

    public Player Select(int cell) => Tap(Cells[cell].Element);

    public Player Enter(int cell, int digit) => Select(cell).Tap(Key(digit));

    public Player Answer(int cell) => Enter(cell, Cells[cell].answer);

    /// <summary>Enters a digit that is not the cell's solution, as often as asked.</summary>
    public Player Miss(int cell, int times = 1)
    {
        Select(cell);
        for (var i = 0; i < times; i++)
        {
            Tap(Key(WrongDigit(cell)));
        }

        return this;
    }

    public int WrongDigit(int cell) => Keys.Select(key => key - '0').First(digit => digit != Cells[cell].answer);

    public Player Solve()
    {
        Array.ForEach(Unsolved, cell => Answer(cell));
        return this;
    }

    /// <summary>Taps the only control there is, as often as asked.</summary>
    public Player GoOn(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Tap(Controls.Single());
        }

        return this;
    }

    /// <summary>Lets time pass in one frame.</summary>
    public Player Wait(float seconds)
    {
        Stage.Advance(seconds);
        return this;
    }

    /// <summary>Lets time pass in frames of one fixed step.</summary>
    public Player Watch(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += Stage.FixedStep)
        {
            Stage.Advance(Stage.FixedStep);
        }

        return this;
    }

    /// <summary>The effects that an action plays, separated by spaces.</summary>
    public string Hears(Action action)
    {
        World.Heard.Clear();
        action();
        return string.Join(' ', World.Heard);
    }

    public void Dispose() => Stage.Dispose();

    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "hideNumber")]
    private static extern ref int HideNumberOf(GameManager? type);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "lifeCount")]
    private static extern ref int LifeCountOf(GameManager game);
}
