/*
 * Keeps two values apart: the stored style, which the next game reads, and gameStyleIsStandard,
 * which the current rules and display follow. ChooseStyle, behind the style chooser, sets both at
 * once. ChangeGameStyle stores only the new style and shows a notice, so a game in progress keeps
 * its rules.
 */
using Korvanel.Host;
using Korvanel.Shell;

namespace Korvanel.Board;

// The choice between the Standards and Classics styles.
public sealed partial class GameManager
{
    public Element chooseGameStyle = null!;
    public Label gameStyleText = null!;

    /// <summary>The style of the running game. The stored style may differ until the next game starts.</summary>
    private bool gameStyleIsStandard;

    private bool StoredStyleIsStandard => Settings.ReadInt(Stored.GameStyleIsStandard, 0) == 1;

    public void StandardGameStyle() => ChooseStyle(standard: true);

    public void ClassicsGameStyle() => ChooseStyle(standard: false);

    public void ChangeGameStyle()
    {
        Click();
        StoreStyle(!StoredStyleIsStandard);
        NoticeChangeGameStyle();
    }

    public void NoticeChangeGameStyle()
    {
        notice.Show();
        noticeTitle.Text = "Notice !";
        noticeBodyLine1.Text = "Gamestyle will change";
        noticeBodyLine2.Text = "at the next game.";
        noticePicture.Hide();
    }

    private void ChooseStyle(bool standard)
    {
        Click();
        StoreStyle(standard);
        // Must precede the two high-score calls below, which read this field to pick the icon and
        // label.
        gameStyleIsStandard = standard;
        chooseGameStyle.Hide();
        chooseDifficulty.Show();
        SetHighScoreImage();
        SetHighScoreTextFormat(0);
    }

    private void StoreStyle(bool standard)
    {
        Settings.Store(Stored.GameStyleIsStandard, standard ? 1 : 0);
        // Shows the stored style, which can differ from that of the running game.
        gameStyleText.Text = standard ? "PlayStyle : Standards" : "PlayStyle : Classics";
    }
}
