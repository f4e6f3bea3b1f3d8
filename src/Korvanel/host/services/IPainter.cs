namespace Korvanel.Host;

/// <summary>A surface to draw on. Straight edges are put on whole pixels, so they are sharp at any scale.</summary>
public interface IPainter
{
    /// <summary>The side of the square in which a figure's outline is given.</summary>
    const float FigureGrid = 24;

    /// <summary>Sets where the following shapes go, and the tint that multiplies their colours.</summary>
    void Begin(Matrix3x2 placement, Colour tint);

    void Fill(Rect box, Colour colour, float radius = 0);

    /// <summary>Fills all of <paramref name="box"/> but a hole with round corners.</summary>
    void FillAround(Rect box, Rect hole, Colour colour, float radius);

    /// <summary>Draws a frame along the inside of the box's edge.</summary>
    void Frame(Rect box, Colour colour, float thickness, float radius);

    /// <summary>Fills a thin box. Rules of one thickness come out equally thick, and never thinner than a pixel.</summary>
    void Rule(Rect box, Colour colour);

    /// <summary>Draws SVG path data stretched from its grid over the box: stroked with a pen that many grid units wide, or filled for 0.</summary>
    void Figure(string outline, Rect box, Colour colour, float pen = 0);

    /// <summary>Writes lines of text, centred on the box's height.</summary>
    void Write(string text, Rect box, Lettering lettering);
}
