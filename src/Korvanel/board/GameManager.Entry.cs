namespace Korvanel.Board;

// Where digits and hints reach the selected cell. Each style's own file has its rules.
public sealed partial class GameManager
{
    public void Sudoku3x3NumberClick(string numberInString)
    {
        if (gameStyleIsStandard)
        {
            EnterStandard(numberInString);
        }
        else
        {
            EnterClassic(numberInString);
        }
    }

    /// <summary>Reveals the selected cell, and tells whether that used up a hint.</summary>
    public bool UseHint() => SelectedCell is { } cell && (gameStyleIsStandard ? RevealStandard(cell) : RevealClassic(cell));

    private void WinIfComplete()
    {
        if (hideNumber <= 0)
        {
            countTime = false;
            Win();
        }
    }
}
