/*
 * Shows and hides the panels around the board, mostly through ClickAndShow, which adds the click
 * sound. NewGame opens the difficulty chooser, and from there either a difficulty starts a game or
 * Cancel closes it. Cancel depends on clearTheGame, which EndGame sets, to decide whether the
 * board goes too.
 */
using Korvanel.Host;

namespace Korvanel.Board;

// Opening and closing the difficulty chooser, the settings, the credits and the notice.
public sealed partial class GameManager
{
    public Element chooseDifficulty = null!;
    public Element Setting = null!;
    public Element Credits = null!;
    public string musicLicenseAddress = null!;

    public Element notice = null!;
    public Label noticeTitle = null!;
    public Label noticeBodyLine1 = null!;
    public Label noticeBodyLine2 = null!;
    public Element noticePicture = null!;

    /// <summary>
    /// Leaves the running game and its clock alone. The reset waits until a difficulty is picked,
    /// which is why Cancel can return to the game.
    /// </summary>
    public void NewGame()
    {
        Click();
        Winning.Hide();
        Losing.Hide();
        WinClassic.Hide();
        notice.Hide();
        chooseDifficulty.Show();
    }

    /// <summary>Closes the difficulty chooser. A running game goes on; a finished one is cleared away.</summary>
    public void Cancel()
    {
        soundManager.PlayBackgroundMusic();
        ClickAndShow(chooseDifficulty, false);
        if (!clearTheGame)
        {
            return;
        }

        PutGameAway();
        hint.Disable();
        hintText.Colour = Colour.Black with { A = 0 };
        lifeCount = life.Length;
        HideHearts();
        timeLabel.Text = "";
        countTime = false;
        // With 0 for no difficulty, Classics shows 00:00 and Standards the stored best score.
        SetHighScoreTextFormat(0);
    }

    public void OpenSetting() => ClickAndShow(Setting, true);

    public void CloseSetting() => ClickAndShow(Setting, false);

    public void OpenCredits() => ClickAndShow(Credits, true);

    public void CloseCredits() => ClickAndShow(Credits, false);

    public void CloseNotice() => ClickAndShow(notice, false);

    public void OpenLinkMusicLicenseURL() => Services.Browser.Open(musicLicenseAddress);

    private static void ClickAndShow(Element element, bool shown)
    {
        Click();
        element.Shown = shown;
    }
}
