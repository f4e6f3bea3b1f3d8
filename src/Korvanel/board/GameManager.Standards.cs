/*
 * Takes a digit or a hint for the selected cell through to points, hearts and a possible win.
 * EnterStandard passes pen digits to Judge, which ends in Solve or LoseHeart, and RevealStandard
 * brings hints to the same Solve. The streak lives in repeatCounter and answerTimer, which
 * ResetScore clears for each game.
 */
using Korvanel.Host;
using Korvanel.Shell;

namespace Korvanel.Board;

// The Standards rules: every pen entry is judged at once, and quick right answers make a streak.
public sealed partial class GameManager
{
    public Label scoreLabel = null!;
    public Func<FloatingText>? floatingTextTemplate;

    private int gamePoint;

    /// <summary>The length of the current streak.</summary>
    private int repeatCounter;

    /// <summary>An answer within this many seconds of the last one carries the streak on.</summary>
    private float expectedTime;

    /// <summary>
    /// Needs a selected cell, because the text is attached to it; with none, SelectedIndex would be
    /// negative. Without a template there is neither text nor sound.
    /// </summary>
    public void ShowFloatingText(string text)
    {
        if (floatingTextTemplate is null)
        {
            return;
        }

        SoundManager.PlaySound("GetPoint");
        var label = floatingTextTemplate();
        pixelSudoku3x3[SelectedIndex].Element.Add(label.Element);
        label.setText(text);
    }

    private void ResetScore()
    {
        gamePoint = 0;
        answerTimer = 0;
        expectedTime = 5;
        repeatCounter = 0;
        getHighScore = false;
        highScoreStandardLabel.Text = StoredHighScore.ToString();
        scoreLabel.Text = "0";
    }

    private void EnterStandard(string numberInString)
    {
        if (SelectedCell is not { } cell)
        {
            return;
        }

        // Pen and pencil can both be set after a reset. The pen goes first, so that UsePencil then
        // refuses the cell just judged.
        if (pen && !cell.answered)
        {
            Judge(cell, int.Parse(numberInString));
        }

        if (pencil)
        {
            cell.UsePencil(numberInString);
        }
    }

    private void Judge(Pixel cell, int digit)
    {
        if (digit == cell.answer)
        {
            cell.ClearMarks();
            // The digit is now placed, so its pencil mark goes from the whole row, column and box.
            foreach (var peer in Grid.Peers(SelectedIndex))
            {
                pixelSudoku3x3[peer].pencil[digit - 1].Text = "";
            }

            Solve(cell);
        }
        else if (lifeCount > 0)
        {
            SoundManager.PlaySound("wrong");
            cell.ClearMarks();
            // The cell stays unanswered, so the pen can still overwrite the red digit, at the cost
            // of another heart if wrong again.
            cell.FalseAnswer();
            cell.Entry = digit;
            LoseHeart();
        }
    }

    private bool RevealStandard(Pixel cell)
    {
        SoundManager.PlaySound("GetPoint");
        // Returning false keeps Hint from counting a hint as used.
        if (cell.answered)
        {
            return false;
        }

        cell.UsePencilEraser();
        Solve(cell);
        return true;
    }

    private void Solve(Pixel cell)
    {
        cell.TrueAnswer();
        hideNumber--;

        // The first answer makes the streak 1 either way. Quick answers then score 20, 25, 30 and
        // so on, and a slow one drops back to 20.
        repeatCounter = answerTimer <= expectedTime ? repeatCounter + 1 : 1;
        answerTimer = 0;
        var points = 15 + 5 * repeatCounter;
        gamePoint += points;
        ShowFloatingText(points.ToString());

        if (Settings.ReadInt(Stored.NewPlayer, 1) == 0)
        {
            CheckClickNumber(cell.answer);
        }

        scoreLabel.Text = gamePoint.ToString();
        // Only the display and the flag change here; the stored score waits for Win or Lose.
        if (StoredHighScore < gamePoint)
        {
            highScoreStandardLabel.Text = scoreLabel.Text;
            getHighScore = true;
        }

        // Must come last, since Win reads the points and the record flag set above.
        WinIfComplete();
    }
}
