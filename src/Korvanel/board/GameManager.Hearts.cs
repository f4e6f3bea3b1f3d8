/*
 * Runs the hearts of a Standards game, where Judge calls LoseHeart for a wrong digit. Losing the
 * last heart leads to Lose or to the revive panel, which Reviving or CancelRevive answers. Full
 * hearts fill the array from index 0, so lifeCount is also the index of the first empty one.
 */
using Korvanel.Host;
using Korvanel.Shell;

namespace Korvanel.Board;

// The five hearts, and the one offer of three more that a long game gets.
public sealed partial class GameManager
{
    private const int RevivedHearts = 3;

    public Life[] life = new Life[5];
    public Element Revive = null!;
    public TestConnection loadPanelRevive = null!;

    private int lifeCount;
    private bool chanceToRevive;

    public void Reviving()
    {
        Revive.Hide();
        for (var i = 0; i < RevivedHearts; i++)
        {
            // The offer comes at lifeCount 0, so slots 0 to 2 fill and the count ends at 3.
            life[lifeCount++].Full();
        }

        countTime = true;
    }

    public void CancelRevive()
    {
        Revive.Hide();
        Lose();
    }

    private void ResetHearts()
    {
        lifeCount = life.Length;
        chanceToRevive = true;
        elapseTSRevive = 0;

        if (!gameStyleIsStandard)
        {
            HideHearts();
            return;
        }

        foreach (var heart in life)
        {
            heart.Colored();
            heart.Full();
        }
    }

    private void HideHearts() => Array.ForEach(life, heart => heart.Transparent());

    private void LoseHeart()
    {
        // Judge checks that lifeCount is above 0, which keeps this index in range.
        life[--lifeCount].Empty();
        if (lifeCount > 0)
        {
            return;
        }

        // Both outcomes need the clock stopped; Reviving restarts it.
        countTime = false;
        var playedLong = elapseTSRevive / 60 > 5;
        if (playedLong)
        {
            elapseTSRevive = 0;
        }

        if (playedLong && chanceToRevive)
        {
            chanceToRevive = false;
            loadPanelRevive.StartPing();
            Revive.Show();
        }
        else
        {
            Lose();
        }
    }
}
