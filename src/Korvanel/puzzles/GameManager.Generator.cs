namespace Korvanel.Board;

// Makes Easy and Normal puzzles on the board. The order of the random draws is part of the behaviour:
// the same integers must always lay the same puzzle.
public sealed partial class GameManager
{
    private const int MostRejections = 150;

    private int maxPixel;
    private int randomNumber;

    /// <summary>What is drawn from: a cell's digits while filling, the cells still shown while hiding.</summary>
    private List<int> list = [];

    /// <summary>Lays a random puzzle with one solution and up to <see cref="hideNumber"/> hidden cells, and leaves their number there.</summary>
    public void GenerateSudoku3x3()
    {
        rowActice = -1;
        columnActive = -1;
        foreach (var cell in pixelSudoku3x3)
        {
            cell.answer = 0;
            cell.ShowAsHidden();
            cell.HideImgColor();
        }

        FillGrid();
        foreach (var cell in pixelSudoku3x3)
        {
            cell.ShowAsGiven();
        }

        hideNumber = HideCells(target: hideNumber);
    }

    /// <summary>Randomised backtracking, cell by cell.</summary>
    private void FillGrid()
    {
        var untriedDigits = new int[pixelSudoku3x3.Length][];
        var cellTried = new bool[pixelSudoku3x3.Length];

        for (var index = 0; index < pixelSudoku3x3.Length;)
        {
            list = cellTried[index] ? [.. untriedDigits[index]] : [1, 2, 3, 4, 5, 6, 7, 8, 9];
            foreach (var peer in Grid.Peers(index))
            {
                list.Remove(pixelSudoku3x3[peer].answer);
            }

            cellTried[index] = list.Count > 0;
            if (cellTried[index])
            {
                pixelSudoku3x3[index].answer = DrawFromList();
                list.RemoveAt(randomNumber);
                untriedDigits[index++] = [.. list];
            }
            else
            {
                pixelSudoku3x3[index--].answer = 0;
            }
        }
    }

    /// <summary>Hides cells one at a time, as long as the solution stays unique, and returns how many.</summary>
    private int HideCells(int target)
    {
        maxPixel = maxNumber * maxNumber;
        list = [.. Enumerable.Range(0, maxPixel)];

        var hidden = 0;
        var rejectCount = 0;
        while (hidden < target && rejectCount < MostRejections)
        {
            var cell = pixelSudoku3x3[DrawFromList()];
            cell.ShowAsHidden();
            if (BacktrackingSolvingAlgorithm(hidden + 1) >= 2)
            {
                cell.ShowAsGiven();
                rejectCount++;
                continue;
            }

            if (!gameStyleIsStandard)
            {
                cell.IsNotQuestion();
            }

            hidden++;
            list.RemoveAt(randomNumber);
        }

        return hidden;
    }

    private int DrawFromList()
    {
        randomNumber = Services.Random.Draw(0, list.Count);
        return list[randomNumber];
    }
}
