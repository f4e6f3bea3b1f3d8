namespace Korvanel.Board;

/// <summary>What it takes to undo one Classics edit.</summary>
public sealed class History
{
    private int pixelNumber;

    /// <summary>The digit that the cell showed before the edit, or 0.</summary>
    private int answer;

    /// <summary>The cells to find before the edit, less those to find after it.</summary>
    private int changeOfHideNumber;

    public void SetPixelNumber(int number) => pixelNumber = number;

    public void SetAnswer(int number) => answer = number;

    public void SetChangeOfHideNumber(int number) => changeOfHideNumber = number;

    public int GetPixelNumber() => pixelNumber;

    public int GetAnswer() => answer;

    public int GetChangeOfHideNumber() => changeOfHideNumber;
}
