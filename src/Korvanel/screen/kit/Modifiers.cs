using Korvanel.Host;

namespace Korvanel.Screen;

/// <summary>Each changes an element and returns it, so that a panel can be one expression.</summary>
internal static class Modifiers
{
    extension<T>(T element) where T : Element
    {
        /// <summary>Hands the element to the component field that refers to it.</summary>
        public T As(out T field) => field = element;

        /// <summary>Places the element's centre, measured from its parent's centre.</summary>
        public T At(float x, float y)
        {
            element.Position = new Vector2(x, y);
            return element;
        }

        /// <summary>Places the element's centre, measured from the page's top left corner.</summary>
        public T OnPage(float x, float y) => element.At(x - Words.PageWidth / 2, y - Words.PageHeight / 2);

        public T Widened(float width)
        {
            element.Size = element.Size with { X = Math.Max(width, element.Size.X) };
            return element;
        }

        public T Hidden()
        {
            element.Hide();
            return element;
        }

        public T Blocking()
        {
            element.BlocksTaps = true;
            return element;
        }

        /// <summary>Makes the element a control, which shows while it is pressed.</summary>
        public T Tapped(Action onTap, float radius)
        {
            element.OnTap = onTap;
            element.PressedPicture = Pictures.Pressed(radius);
            return element;
        }

        public T Holding(params IEnumerable<Element> children)
        {
            foreach (var child in children)
            {
                element.Add(child);
            }

            return element;
        }

        public T With(params Component[] components)
        {
            Array.ForEach(components, component => element.Attach(component));
            return element;
        }

        /// <summary>Keeps the element in step with something that it has no other way to hear of.</summary>
        public T EachFrame(Action<T> follow) => element.With(new Follower(() => follow(element)));
    }

    extension(Image image)
    {
        public Image Tinted(Colour tint)
        {
            image.Tint = tint;
            return image;
        }
    }

    extension(Label label)
    {
        /// <summary>Makes the text start at <paramref name="x"/>.</summary>
        public Label From(float x)
        {
            label.Alignment = Alignment.Left;
            return label.At(x, label.Position.Y);
        }

        /// <summary>Makes the text end at <paramref name="x"/>.</summary>
        public Label UpTo(float x)
        {
            label.Alignment = Alignment.Right;
            return label.At(x, label.Position.Y);
        }
    }

    private sealed class Follower(Action follow) : Component
    {
        protected internal override void OnFrame()
        {
            if (Element.Parent is { IsVisible: true })
            {
                follow();
            }
        }
    }
}
