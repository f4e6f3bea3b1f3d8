/*
 * Shows text in the element's box; the text's own colour travels in the lettering, while the tint
 * given to the painter carries only the opacity.
 */
namespace Korvanel.Host;

/// <summary>An element that shows text. Lines break only where the text says so.</summary>
public sealed class Label : Element
{
    public string Text { get; set => Change(ref field, value); } = "";
    public Colour Colour { get; set => Change(ref field, value); } = Colour.Black;
    public bool Bold { get; set => Change(ref field, value); }
    /// <summary>
    /// Set only at construction, so unlike its neighbours it never has to ask for a redraw.
    /// </summary>
    public float TextSize { get; init; }
    public Alignment Alignment { get; set => Change(ref field, value); }

    internal override void Paint(IPainter painter, Matrix3x2 placement, float opacity)
    {
        if (Text.Length > 0 && Colour.A > 0)
        {
            painter.Begin(placement, Colour.White.Faded(opacity));
            painter.Write(Text, Box, new Lettering(TextSize, Colour, Bold, Alignment));
        }
    }
}
