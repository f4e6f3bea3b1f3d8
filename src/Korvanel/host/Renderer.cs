/*
 * Paints depth first, multiplying placement and opacity down the tree. Draw paints an element,
 * then its ordinary children, then its pressed picture. Raised children are left out of that pass
 * and painted by their grandparent at the end, which puts them above their parent's siblings.
 */
namespace Korvanel.Host;

/// <summary>Walks the tree from the bottom to the top and paints what is shown.</summary>
internal static class Renderer
{
    public static void Draw(Element element, IPainter painter, Matrix3x2 parentPlacement, float parentOpacity = 1)
    {
        if (!element.Shown || element.Opacity <= 0)
        {
            return;
        }

        var placement = element.LocalPlacement * parentPlacement;
        var opacity = element.Opacity * parentOpacity;
        element.Paint(painter, placement, opacity);
        DrawChildren(element, raised: false, painter, placement, opacity);

        if (element is { IsPressed: true, PressedPicture: { } pressed })
        {
            painter.Begin(placement, Colour.White.Faded(opacity));
            pressed(painter, element.Box);
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            // These grandchildren are reached without going through the child's own Draw, so its
            // hidden state, placement and opacity have to be applied here again.
            if (element.Children[i] is { Shown: true } child)
            {
                DrawChildren(child, raised: true, painter, child.LocalPlacement * placement, child.Opacity * opacity);
            }
        }
    }

    private static void DrawChildren(Element parent, bool raised, IPainter painter, Matrix3x2 placement, float opacity)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Raised == raised)
            {
                Draw(parent.Children[i], painter, placement, opacity);
            }
        }
    }
}
