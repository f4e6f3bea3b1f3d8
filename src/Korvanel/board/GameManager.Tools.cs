using Korvanel.Host;

namespace Korvanel.Board;

// The pen, the pencil and the eraser.
public sealed partial class GameManager
{
    // The slots of imgSprite.
    private const int PenOff = 0, PenOn = 1, PencilOff = 2, PencilOn = 3, EraserOff = 4, EraserOn = 5, UndoPicture = 6;

    public Element penObject = null!;
    public Element pencilObject = null!;
    public Element eraserObject = null!;
    public Picture[] imgSprite = null!;
    public Image penImage = null!;
    public Image pencilImage = null!;
    public Image eraserImage = null!;

    private bool pen;
    private bool pencil;
    private bool eraser;

    private enum Tool
    {
        Pen,
        Pencil,
        Eraser,
    }

    public void PenActive() => Choose(Tool.Pen);

    public void EraserActive() => Choose(Tool.Eraser);

    /// <summary>In a Classics game the pencil's button is the undo button, which is no tool.</summary>
    public void PencilActive()
    {
        if (gameStyleIsStandard)
        {
            Choose(Tool.Pencil);
        }
        else
        {
            Undo();
        }
    }

    private void Choose(Tool tool)
    {
        Click();
        (pen, pencil, eraser) = (tool == Tool.Pen, tool == Tool.Pencil, tool == Tool.Eraser);
        ShowAsChosen(tool);
    }

    private void ResetTools()
    {
        // The pencil flag survives. That does no harm: a cell that the pen has judged takes no marks.
        pen = true;
        eraser = false;
        ShowAsChosen(Tool.Pen);
    }

    private void ShowAsChosen(Tool tool)
    {
        penImage.Picture = imgSprite[tool == Tool.Pen ? PenOn : PenOff];
        eraserImage.Picture = imgSprite[tool == Tool.Eraser ? EraserOn : EraserOff];
        if (gameStyleIsStandard)
        {
            pencilImage.Picture = imgSprite[tool == Tool.Pencil ? PencilOn : PencilOff];
        }
    }
}
