using Korvanel.Host;

namespace Korvanel.Board;

// The game clock, and the clocks for streaks and for the revive offer.
public sealed partial class GameManager
{
    public Label timeLabel = null!;

    /// <summary>The game clock runs.</summary>
    public bool countTime;
    private float timer;

    /// <summary>Seconds on the game clock since the last answer that scored.</summary>
    private float answerTimer;

    /// <summary>Seconds since the game began, whether the game clock ran or not. It stops after eleven minutes.</summary>
    private float elapseTSRevive;

    protected internal override void OnFixedStep()
    {
        if (countTime)
        {
            var shownSecond = (int)timer;
            timer += Stage.FixedStep;
            answerTimer += Stage.FixedStep;

            // The text is the same within a second, and making it anew would allocate at every step.
            if ((int)timer != shownSecond)
            {
                showTime();
            }
        }

        if (elapseTSRevive / 60 <= 11)
        {
            elapseTSRevive += Stage.FixedStep;
        }
    }

    public void showTime() => timeLabel.Text = GameTime.Text(timer);
}
