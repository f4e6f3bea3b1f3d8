using Korvanel.Shell;

namespace Korvanel.Board;

// The Classics rules: entries are free and unjudged, and each edit can be undone.
public sealed partial class GameManager
{
    /// <summary>The running game's edits, oldest first.</summary>
    private List<History> historyList = [];
    private int historyNumber;

    /// <summary>The record made or taken back last.</summary>
    private History? history;

    private void EnterClassic(string numberInString)
    {
        if (pen && SelectedCell is { } cell)
        {
            Click();
            if (!cell.IsQuestionOrNot())
            {
                CountAndRecord(cell.Entry, cellsFound: CellsFoundBy(cell, numberInString));
                cell.ClassicAnswer(numberInString);
            }
        }

        WinIfComplete();
    }

    private bool RevealClassic(Pixel cell)
    {
        Click();
        CountAndRecord(cell.Entry, cellsFound: CellsFoundBy(cell, cell.answer.ToString()));
        var revealed = cell.ClassicTrueAnswer();
        WinIfComplete();
        return revealed;
    }

    private void EraseClassic(Pixel cell)
    {
        var erased = cell.Entry;
        if (!cell.IsQuestionOrNot() && erased != 0)
        {
            var wasRight = cell.UseAnswerEraser();
            CountAndRecord(erased, cellsFound: wasRight ? -1 : 0);
        }
    }

    private void Undo()
    {
        if (historyNumber < 1)
        {
            SoundManager.PlaySound("wrong");
            return;
        }

        Click();
        history = historyList[--historyNumber];
        pixelSudoku3x3[history.GetPixelNumber()].Entry = history.GetAnswer();
        hideNumber += history.GetChangeOfHideNumber();
        historyList.RemoveAt(historyNumber);
    }

    /// <summary>1 if writing the digit makes the cell right, −1 if it spoils a right one, else 0.</summary>
    private static int CellsFoundBy(Pixel cell, string digit) =>
        cell.ClassicAnswerGoRight(digit) ? 1 : cell.CorrectClassicAnswerGoWrong(digit) ? -1 : 0;

    /// <summary>Books an edit of the selected cell: in the cells left to find, and in the undo list.</summary>
    private void CountAndRecord(int entryBefore, int cellsFound)
    {
        hideNumber -= cellsFound;

        history = new History();
        history.SetPixelNumber(SelectedIndex);
        history.SetAnswer(entryBefore);
        history.SetChangeOfHideNumber(cellsFound);
        historyList.Add(history);
        historyNumber++;
    }
}
