namespace Korvanel.Host;

public enum Alignment
{
    Centre,
    Left,
    Right,
}

/// <summary>How a text is written.</summary>
public readonly record struct Lettering(float Size, Colour Colour, bool Bold = false, Alignment Alignment = Alignment.Centre)
{
    /// <summary>The distance from one line to the next, in text sizes.</summary>
    public const float LineSpacing = 1.35f;
}
