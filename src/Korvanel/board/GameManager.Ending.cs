/*
 * Finishes a game: works out the result, stores a record, fills the matching panel and shuts off
 * the hints. WinIfComplete leads to Win, while LoseHeart and CancelRevive lead to Lose.
 * WinIfComplete and LoseHeart stop the clock first, so the timer no longer moves while it is
 * scored. Storing must come before ShowWhetherRecord, which reads the getHighScore flag that
 * storing may set.
 */
using Korvanel.Host;
using Korvanel.Shell;

namespace Korvanel.Board;

// The win and the loss, with their result panels.
public sealed partial class GameManager
{
    private const int LeastTimePoints = 100;
    private const int PointsPerHeart = 100;

    public Element Winning = null!;
    public Label gamePointLabel = null!;
    public Label timePointText = null!;
    public Label lifePointLabel = null!;
    public Label totalPointLabel = null!;

    public Element WinClassic = null!;
    public Label timeWinClassicLabel = null!;

    public Element Losing = null!;
    public Label gamePointLLabel = null!;
    public Label totalPointLLabel = null!;

    private int timePoint;
    private int lifePoint;
    private int totalPoint;

    /// <summary>The last game has been won or lost.</summary>
    private bool clearTheGame;

    public void Win()
    {
        // The music makes way for the fanfare only if there is going to be one.
        if (Settings.ReadInt(Stored.Sound, 0) == 1)
        {
            soundManager.StopBackgroundMusic();
        }

        SoundManager.PlaySound("Win");
        if (gameStyleIsStandard)
        {
            ShowStandardWin();
        }
        else
        {
            ShowClassicWin();
        }

        EndGame();
    }

    public void Lose()
    {
        soundManager.StopBackgroundMusic();
        SoundManager.PlaySound("Lose");
        Losing.Show();

        if (gameStyleIsStandard)
        {
            // A loss earns no time or heart points, so the total is the game's points alone.
            totalPoint = gamePoint;
            gamePointLLabel.Text = gamePoint.ToString();
            totalPointLLabel.Text = totalPoint.ToString();
            StoreIfBestScore(totalPoint);
            ShowWhetherRecord(highScoreImageLosing);
        }

        EndGame();
    }

    /// <summary>
    /// Up to 1259 seconds the bonus falls by one point every two seconds: 600 gives 700 and 1259
    /// gives 371. From 1260 on the second formula applies, starting at 148 and reaching its floor
    /// of 100 at 1500 seconds.
    /// </summary>
    private static int TimePoints(float seconds)
    {
        var whole = (int)seconds;
        return whole / 60 <= 20 ? 1000 - whole / 2 : Math.Max(400 - whole / 5, LeastTimePoints);
    }

    private void ShowStandardWin()
    {
        timePoint = TimePoints(timer);
        lifePoint = lifeCount * PointsPerHeart;
        totalPoint = gamePoint + timePoint + lifePoint;

        Winning.Show();
        gamePointLabel.Text = gamePoint.ToString();
        timePointText.Text = timePoint.ToString();
        lifePointLabel.Text = lifePoint.ToString();
        totalPointLabel.Text = totalPoint.ToString();
        StoreIfBestScore(totalPoint);
        ShowWhetherRecord(highScoreImageWinning);
    }

    private void ShowClassicWin()
    {
        // Records are compared and stored in this packed form: 3725 seconds become 5 + 6200 +
        // 10000 = 16205, shown as 1:02:05.
        var value = GameTime.ToBestTime(timer);
        WinClassic.Show();
        timeWinClassicLabel.Text = GameTime.BestTimeText(value);
        StoreIfBestTime(value);
        ShowWhetherRecord(highscoreImageWinClassic);
    }

    private void EndGame()
    {
        hint.Disable();
        hint.gameIsRunning = false;
        // Cancel clears the board away while this is set; ResetGame lowers it.
        clearTheGame = true;
    }
}
