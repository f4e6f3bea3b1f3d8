using Korvanel.Host;

namespace Korvanel.Board;

// The nine digit keys. A key is shown while its digit has a cell left to find.
public sealed partial class GameManager
{
    public Element[] clickAnswerText = new Element[Grid.Side];

    /// <summary>At index d − 1, the unsolved cells whose solution is d.</summary>
    private int[] clickNumber = new int[Grid.Side];

    public void Sudoku3x3Click1() => Sudoku3x3NumberClick("1");
    public void Sudoku3x3Click2() => Sudoku3x3NumberClick("2");
    public void Sudoku3x3Click3() => Sudoku3x3NumberClick("3");
    public void Sudoku3x3Click4() => Sudoku3x3NumberClick("4");
    public void Sudoku3x3Click5() => Sudoku3x3NumberClick("5");
    public void Sudoku3x3Click6() => Sudoku3x3NumberClick("6");
    public void Sudoku3x3Click7() => Sudoku3x3NumberClick("7");
    public void Sudoku3x3Click8() => Sudoku3x3NumberClick("8");
    public void Sudoku3x3Click9() => Sudoku3x3NumberClick("9");

    public void ResetClickNumber()
    {
        clickNumber = new int[maxNumber];
        for (var slot = 0; slot < maxNumber; slot++)
        {
            clickNumber[slot] = pixelSudoku3x3.Count(cell => !cell.answered && cell.answer == slot + 1);
            clickAnswerText[slot].Shown = clickNumber[slot] >= 1;
        }
    }

    /// <summary>Counts the selected cell as found. Its own solution decides which count falls, not <paramref name="number"/>.</summary>
    public void CheckClickNumber(int number)
    {
        var slot = pixelSudoku3x3[SelectedIndex].answer - 1;
        if (--clickNumber[slot] <= 0)
        {
            clickAnswerText[slot].Hide();
        }
    }
}
