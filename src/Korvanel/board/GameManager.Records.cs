using Korvanel.Host;
using Korvanel.Shell;

namespace Korvanel.Board;

// The best score and the best times: showing them, storing them, and the marks for a new one.
public sealed partial class GameManager
{
    public Element highScoreStandardLabelObject = null!;
    public Element highScoreClassicLabelObject = null!;
    public Label highScoreStandardLabel = null!;
    public Label highScoreClassicLabel = null!;
    public Image highscoreImage = null!;

    /// <summary>The record icons: 0 for Standards, 1 for Classics.</summary>
    public Picture[] highscoreSprite = null!;

    public Image highScoreImageWinning = null!;
    public Image highScoreImageLosing = null!;
    public Image highscoreImageWinClassic = null!;

    /// <summary>A record was reached in the running game.</summary>
    private bool getHighScore;

    private int StoredHighScore => Settings.ReadInt(Stored.HighScore, 0);

    public void SetHighScoreImage()
    {
        (highscoreImage.Picture, highscoreImage.Size, highscoreImage.Position) = gameStyleIsStandard
            ? (highscoreSprite[0], new Vector2(110, 101), new Vector2(-99, 8))
            : (highscoreSprite[1], new Vector2(80, 90), new Vector2(-99, 1));
    }

    /// <summary>Shows the best score, or in Classics the best time of a difficulty (0 for none).</summary>
    public void SetHighScoreTextFormat(int number)
    {
        highScoreStandardLabelObject.Shown = gameStyleIsStandard;
        highScoreClassicLabelObject.Shown = !gameStyleIsStandard;

        if (gameStyleIsStandard)
        {
            highScoreStandardLabel.Text = StoredHighScore.ToString();
        }
        else if (number == 0)
        {
            highScoreClassicLabel.Text = "00:00";
        }
        else if (BestTimeKey(number) is { } key)
        {
            var best = StoredBestTime(key);
            highScoreClassicLabel.Text = best >= GameTime.NoRecord ? "00:00" : GameTime.BestTimeText(best);
        }
    }

    public void gettingHighScore()
    {
        highScoreImageWinning.Tint = Colour.White;
        highScoreImageLosing.Tint = Colour.White;
        highscoreImageWinClassic.Tint = Colour.White;
    }

    private static string? BestTimeKey(int number) => number switch
    {
        1 => Stored.BestTimeEasy,
        2 => Stored.BestTimeNormal,
        3 => Stored.BestTimeHard,
        _ => null,
    };

    /// <summary>A negative value is no time, and could never be beaten.</summary>
    private float StoredBestTime(string key) => Settings.ReadFloat(key, GameTime.NoRecord) is >= 0 and var value ? value : GameTime.NoRecord;

    private void StoreIfBestScore(int total)
    {
        if (StoredHighScore < total)
        {
            Settings.Store(Stored.HighScore, total);
            getHighScore = true;
        }
    }

    private void StoreIfBestTime(float value)
    {
        getHighScore = false;
        if (BestTimeKey(difficulty) is { } key && value < StoredBestTime(key))
        {
            Settings.Store(key, value);
            getHighScore = true;
        }
    }

    private void ShowWhetherRecord(Image mark)
    {
        mark.Tint = Colour.White with { A = 0 };
        if (getHighScore)
        {
            gettingHighScore();
        }
    }
}
