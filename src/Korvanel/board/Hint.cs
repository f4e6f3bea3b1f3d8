/*
 * Counts the hints and spends them through the game manager, which reveals the selected cell.
 * StartGame sets the count by difficulty name, and EndGame dims the button and clears
 * gameIsRunning.
 */
using Korvanel.Host;

namespace Korvanel.Board;

/// <summary>The hint button and the hints left in this game. It sits on the button's image.</summary>
public sealed class Hint : Component
{
    public GameManager gameManager = null!;
    public Label hintCounter = null!;
    private int hintNumber;
    public bool gameIsRunning;

    protected internal override void OnCreate()
    {
        SetHints(hintNumber);
        gameIsRunning = false;
    }

    /// <summary>
    /// Only dims the button; gameIsRunning is what makes UseHint refuse.
    /// </summary>
    public void Disable() => Tint(Colour.White with { A = 60 });

    public void Enable() => Tint(Colour.White);

    public void UseHint()
    {
        // The reveal stands last because it changes the board: it runs only with a hint left, and
        // a false result costs nothing.
        if (gameIsRunning && hintNumber >= 1 && gameManager.UseHint())
        {
            SetHints(hintNumber - 1);
        }
    }

    public void IncreaseHint(int number) => SetHints(hintNumber + number);

    public void ResetHint(string s) => SetHints(s switch
    {
        "Easy" => 6,
        "Normal" => 5,
        "Hard" => 4,
        _ => 3,
    });

    private void SetHints(int number)
    {
        hintNumber = number;
        hintCounter.Text = number.ToString();
    }

    private void Tint(Colour tint)
    {
        ((Image)Element).Tint = tint;
        hintCounter.Colour = tint;
    }
}
