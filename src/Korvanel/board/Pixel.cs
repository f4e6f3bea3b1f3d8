using Korvanel.Host;
using Korvanel.Shell;

namespace Korvanel.Board;

/// <summary>One cell of the board. Its background has the theme's light colour, and the alpha shows the highlight.</summary>
public sealed class Pixel : Component
{
    private const byte PlainAlpha = 0;
    private const byte LitAlpha = 255;
    private const byte SelectedAlpha = 100;

    private static readonly Colour EntryColour = new(109, 101, 255);
    private static readonly Colour WrongColour = new(255, 0, 0);

    /// <summary>The solution digit.</summary>
    public int answer;
    public Label answerText = null!;

    /// <summary>Given, or solved in a Standards game.</summary>
    public bool answered;
    public Image img = null!;

    /// <summary>The pencil marks: slot d − 1 shows digit d or nothing.</summary>
    public Label[] pencil = new Label[9];
    private Colour tempColor;

    /// <summary>A wrong Standards entry is shown.</summary>
    public bool falseAnswer;

    /// <summary>Set on every cell but those that the player fills in a Classics game.</summary>
    private bool question;

    /// <summary>The digit that the cell shows, or 0.</summary>
    public int Entry
    {
        get => answerText.Text.Length == 0 ? 0 : int.Parse(answerText.Text);
        set => answerText.Text = value == 0 ? "" : value.ToString();
    }

    protected internal override void OnCreate()
    {
        ClearMarks();
        falseAnswer = false;
    }

    /// <summary>Resets the look for a new game; puzzle making writes the digits afterwards.</summary>
    public void Initialize()
    {
        ClearMarks();
        RestorePlainLook();
        answerText.Bold = false;
        question = true;
    }

    public void ShowAsGiven()
    {
        answered = true;
        Entry = answer;
    }

    public void ShowAsHidden()
    {
        answered = false;
        Entry = 0;
    }

    public void HideImgColor() => Highlight(PlainAlpha);

    public void ShowImgColor() => Highlight(LitAlpha);

    public void HalfShowImgColor() => Highlight(SelectedAlpha);

    public void FalseAnswer()
    {
        img.Tint = WrongColour;
        answerText.Colour = Colour.White;
        falseAnswer = true;
    }

    public void TrueAnswer()
    {
        falseAnswer = false;
        WriteAsPlayer(answer);

        // Not the remembered colour: the theme may have changed since the last highlight.
        tempColor = ColorManager.instance.lighterColor with { A = SelectedAlpha };
        img.Tint = tempColor;
        answered = true;
    }

    public void UsePencil(string number)
    {
        if (!answered && !falseAnswer)
        {
            pencil[int.Parse(number) - 1].Text = number;
        }
    }

    public void ClearMarks()
    {
        foreach (var mark in pencil)
        {
            mark.Text = "";
        }
    }

    /// <summary>Removes the pencil marks and a wrong entry.</summary>
    public void UsePencilEraser()
    {
        ClearMarks();
        if (falseAnswer && !answered)
        {
            RestorePlainLook();
            Entry = 0;
        }
    }

    /// <summary>Removes a Classics entry, and tells whether it was the solution.</summary>
    public bool UseAnswerEraser()
    {
        if (question || Entry == 0)
        {
            return false;
        }

        var wasRight = Entry == answer;
        Entry = 0;
        return wasRight;
    }

    public void ClassicAnswer(string s)
    {
        if (!question)
        {
            WriteAsPlayer(int.Parse(s));
        }
    }

    /// <summary>Writes the solution in a Classics game; false on a given cell.</summary>
    public bool ClassicTrueAnswer()
    {
        ClassicAnswer(answer.ToString());
        return !question;
    }

    public bool ClassicAnswerGoRight(string s) => Entry != answer && int.Parse(s) == answer;

    public bool CorrectClassicAnswerGoWrong(string s) => Entry == answer && int.Parse(s) != answer;

    public void IsNotQuestion() => question = false;

    public bool IsQuestionOrNot() => question;

    private void Highlight(byte alpha)
    {
        if (!falseAnswer)
        {
            tempColor = img.Tint with { A = alpha };
            img.Tint = tempColor;
        }
    }

    private void RestorePlainLook()
    {
        falseAnswer = false;
        img.Tint = ColorManager.instance.lighterColor;
        HideImgColor();
        answerText.Colour = Colour.Black;
    }

    private void WriteAsPlayer(int digit)
    {
        answerText.Colour = EntryColour;
        answerText.Bold = true;
        Entry = digit;
    }
}
