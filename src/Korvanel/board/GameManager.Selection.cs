namespace Korvanel.Board;

// What a tap on a cell does: select, highlight and, with the eraser, erase.
public sealed partial class GameManager
{
    // The selected cell, or −1 for none.
    private int rowActice;
    private int columnActive;

    public Pixel? SelectedCell => rowActice >= 0 && columnActive >= 0 ? pixelSudoku3x3[SelectedIndex] : null;

    private int SelectedIndex => rowActice * maxNumber + columnActive;

    public void LightImageSudoku3x3(int row, int column)
    {
        Click();
        rowActice = row;
        columnActive = column;

        foreach (var cell in pixelSudoku3x3)
        {
            cell.HideImgColor();
        }

        foreach (var peer in Grid.Peers(SelectedIndex))
        {
            pixelSudoku3x3[peer].ShowImgColor();
        }

        var tapped = pixelSudoku3x3[SelectedIndex];
        tapped.HalfShowImgColor();

        if (eraser && gameStyleIsStandard)
        {
            tapped.UsePencilEraser();
        }
        else if (eraser)
        {
            EraseClassic(tapped);
        }
    }
}
