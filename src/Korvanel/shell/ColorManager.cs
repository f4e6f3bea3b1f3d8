/*
 * Recolours the screen's images, cells and digit labels from one entry of Theme.All. OnStart
 * applies the stored number, and the ChangeTo methods pass a fixed one; both go through Apply,
 * which paints everything and stores the number again. The image fields must be filled before
 * OnStart runs, because Apply reads the alpha of some before it paints.
 */
using Korvanel.Board;
using Korvanel.Host;

namespace Korvanel.Shell;

/// <summary>Paints the screen in one of the eight themes, and remembers which.</summary>
public sealed class ColorManager : Singleton<ColorManager>
{
    public Image tab = null!;
    public Image Sudoku3x3 = null!;
    public Image[] pixelBackground = new Image[Grid.CellCount];
    public Label[] input = new Label[Grid.Side];
    public Image colorPanel = null!;
    public Image chooseDifficultyImage = null!;
    public Image easyButton = null!;
    public Image normalButton = null!;
    public Image hardButton = null!;
    public Image cancelButton = null!;
    public Image HighScoreButton = null!;
    public Image ScoreButton = null!;
    public Image introEasyButton = null!;
    public Image chooseGameStyleImage = null!;
    public Image classicButtonImage = null!;
    public Image standardButtonImage = null!;
    public Image winningBackground = null!;
    public Image losingBackground = null!;
    public Image winClassicBackground = null!;
    public Image chanceToReviveBackground = null!;

    public Colour darkerColor;

    /// <summary>What the cells paint their backgrounds with.</summary>
    public Colour lighterColor;

    /// <summary>The board's picture in each theme.</summary>
    public Picture[] board = null!;

    /// <summary>False until the first theme is applied, so that the one applied at launch is silent.</summary>
    private bool playSound;

    protected internal override void OnStart()
    {
        var number = Settings.ReadInt(Stored.ColorNumber, Theme.DefaultNumber);
        playSound = false;
        // A stored number outside 0 to 7 has no theme, so the screen keeps the colours it has.
        if (number >= 0 && number < Theme.All.Count)
        {
            Apply(number);
        }
    }

    public void ChangeToRed() => Apply(0);
    public void ChangeToPink() => Apply(1);
    public void ChangeToPurple() => Apply(2);
    public void ChangeToBlue() => Apply(3);
    public void ChangeToLightBlue() => Apply(4);
    public void ChangeToGreen() => Apply(5);
    public void ChangeToYellow() => Apply(6);
    public void ChangeToOrange() => Apply(7);

    private void Apply(int number)
    {
        if (playSound)
        {
            SoundManager.PlaySound("click");
        }

        // Set after the check above, so the first call is silent and the later ones click.
        playSound = true;

        var theme = Theme.All[number];
        // Themes supply only red, green and blue here; the alpha comes from what is on screen.
        // Theme 0 gives 255, 123, 123 with the tab's alpha, and each image in the dark list below
        // then takes that same alpha.
        darkerColor = theme.Dark with { A = tab.Tint.A };
        lighterColor = theme.Light with { A = chooseDifficultyImage.Tint.A };

        Tint(darkerColor,
            tab, HighScoreButton, ScoreButton,
            easyButton, introEasyButton, normalButton, hardButton, cancelButton, classicButtonImage, standardButtonImage,
            winningBackground, losingBackground, winClassicBackground, chanceToReviveBackground);
        Tint(lighterColor, chooseDifficultyImage, chooseGameStyleImage);
        // The panel has a fixed alpha of 100 instead of keeping its own.
        Tint(theme.Light with { A = 100 }, colorPanel);

        // A wrong entry keeps its red: its white digit could not be read on the light colour.
        Tint(theme.Light with { A = pixelBackground[0].Tint.A },
            pixelBackground.Where(background => background.Find<Pixel>() is not { falseAnswer: true }));

        // The theme's number is also the index here, so board needs a picture for each theme, in
        // the order of Theme.All.
        Sudoku3x3.Picture = board[number];
        Array.ForEach(input, label => label.Colour = darkerColor);
        Settings.Store(Stored.ColorNumber, number);
    }

    /// <summary>
    /// Takes either a list of images or a query; a query's filter runs while the loop paints.
    /// </summary>
    private static void Tint(Colour colour, params IEnumerable<Image> images)
    {
        foreach (var image in images)
        {
            image.Tint = colour;
        }
    }
}
