namespace Korvanel.Host;

/// <summary>A vector picture: it draws itself for the box it is given. <c>a + b</c> is b drawn over a.</summary>
public delegate void Picture(IPainter painter, Rect box);

/// <summary>An element that shows a picture, with every colour in it multiplied by a tint.</summary>
public sealed class Image : Element
{
    public Picture? Picture { get; set => Change(ref field, value); }
    public Colour Tint { get; set => Change(ref field, value); } = Colour.White;

    internal override void Paint(IPainter painter, Matrix3x2 placement, float opacity)
    {
        if (Picture is not null && Tint.A > 0)
        {
            painter.Begin(placement, Tint.Faded(opacity));
            Picture(painter, Box);
        }
    }
}
