using Korvanel.Host;

namespace Korvanel.Board;

/// <summary>One heart of the Standards style. It sits on an image.</summary>
public sealed class Life : Component
{
    public Picture heartFull = null!;
    public Picture heartEmpty = null!;

    private Image Heart => (Image)Element;

    public void Full() => Heart.Picture = heartFull;

    public void Empty() => Heart.Picture = heartEmpty;

    public void Transparent() => Heart.Tint = Colour.White with { A = 0 };

    public void Colored() => Heart.Tint = Colour.White;
}
