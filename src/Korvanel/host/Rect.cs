/*
 * Describes a box by centre and size, from which the edges are worked out when asked for.
 */
namespace Korvanel.Host;

/// <summary>An upright rectangle. Everywhere in the host, x grows to the right and y downwards.</summary>
public readonly record struct Rect(Vector2 Centre, Vector2 Size)
{
    public Rect(float centreX, float centreY, float width, float height)
        : this(new Vector2(centreX, centreY), new Vector2(width, height))
    {
    }

    public float Left => Centre.X - Size.X / 2;
    public float Top => Centre.Y - Size.Y / 2;
    public float Right => Centre.X + Size.X / 2;
    public float Bottom => Centre.Y + Size.Y / 2;

    /// <summary>
    /// The left and top edges count as inside, the right and bottom ones do not, so boxes that
    /// touch never both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;

    /// <summary>
    /// The margin goes on each side: 10 by 4 grown by 1 is 12 by 6.
    /// </summary>
    public Rect Grown(float margin) => this with { Size = Size + new Vector2(2 * margin) };

    public Rect Moved(float x, float y) => this with { Centre = Centre + new Vector2(x, y) };

    public Rect Through(Matrix3x2 placement) => new(Vector2.Transform(Centre, placement), Vector2.TransformNormal(Size, placement));
}
