using Korvanel.Host;
using Korvanel.Shell;

namespace Korvanel.Board;

// Starting a game, and the reset that every game begins with.
public sealed partial class GameManager
{
    public Element sudokuBoard3x3 = null!;
    public Element scoring = null!;
    public Label hintText = null!;

    /// <summary>1 for Easy, 2 for Normal, 3 for Hard; 0 until one is chosen.</summary>
    private int difficulty;

    public void Easy() => StartGame(1, "Easy", () => GenerateWithTarget(25, 33));

    public void Normal() => StartGame(2, "Normal", () => GenerateWithTarget(42, 47));

    public void Hard() => StartGame(3, "Hard", GenerateSudoku3x3Hard);

    /// <summary>Starts the guided intro's game. Its steps teach Standards, so it is played in that style whatever is stored.</summary>
    public void Intro()
    {
        Click();
        maxNumber = Grid.Side;
        ResetGame(standard: true);
        BringOutGame();
        GenerateSudoku3x3Intro();

        // A new player's entries leave the digit counts alone, and all nine keys stay in view.
        if (!Settings.IsNewPlayer)
        {
            ResetClickNumber();
        }

        SetHighScoreTextFormat(0);
        chooseDifficulty.Hide();
    }

    /// <summary>Resets everything for a game in the stored style, and starts the clock.</summary>
    public void Initializing() => ResetGame(StoredStyleIsStandard);

    private void StartGame(int number, string name, Action layPuzzle)
    {
        difficulty = number;
        hint.ResetHint(name);
        Click();
        maxNumber = Grid.Side;
        Initializing();
        BringOutGame();
        layPuzzle();
        ResetClickNumber();
        SetHighScoreTextFormat(number);
        chooseDifficulty.Hide();

        if (!gameStyleIsStandard && Settings.ReadInt(Stored.NewToClassic, 1) == 1)
        {
            tutorialManager.StartIntroClassic();
        }
    }

    private void GenerateWithTarget(int low, int high)
    {
        hideNumber = Services.Random.Draw(low, high);
        GenerateSudoku3x3();
    }

    private void ResetGame(bool standard)
    {
        soundManager.PlayBackgroundMusic();
        PutGameAway();
        gameStyleIsStandard = standard;
        clearTheGame = false;
        ResetTools();

        hint.Enable();
        hint.gameIsRunning = true;
        hintText.Colour = Colour.Black;

        timer = 0;
        showTime();
        countTime = true;

        ResetScore();
        ResetHearts();
        scoring.Shown = standard;
        SetHighScoreImage();

        historyNumber = 0;
        if (!standard)
        {
            historyList = [];
        }

        foreach (var cell in pixelSudoku3x3)
        {
            cell.Initialize();
        }
    }

    private void BringOutGame()
    {
        ShowBoardAndTools(true);
        pencilImage.Picture = imgSprite[gameStyleIsStandard ? PencilOff : UndoPicture];
        pencilImage.Size = new Vector2(70, gameStyleIsStandard ? 70 : 40);
    }

    private void PutGameAway()
    {
        ShowBoardAndTools(false);
        scoring.Hide();
        Winning.Hide();
        Losing.Hide();
    }

    private void ShowBoardAndTools(bool shown) =>
        sudokuBoard3x3.Shown = penObject.Shown = pencilObject.Shown = eraserObject.Shown = shown;
}
