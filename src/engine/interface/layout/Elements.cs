namespace Velmora.Engine;

/// <summary>
/// Builds screens as nested expressions. Each call gives a loose component an object and a box if it has none yet,
/// and hands the component back:
/// <code>
/// new Canvas().Holding(
///     title = new Label { Text = "DAY 3" }.At(Anchor.Top, 0, -90),
///     new Image { Sprite = card }.Sized(800, 600).With(new CanvasGroup()).Holding(okButton.At(Anchor.Bottom, 0, 120))
/// );
/// </code>
/// </summary>
public static class Elements
{
    extension(SceneObject subject)
    {
        /// <summary>Its box, made on first use.</summary>
        public Box Box => subject.OwnBox ?? subject.Add(new Box());
    }

    extension(Component element)
    {
        /// <summary>The box of its object. Both are made on first use.</summary>
        public Box Box
        {
            get
            {
                if (!element.HasObject)
                    _ = new SceneObject(element.GetType().Name, element);
                return element.Object.Box;
            }
        }
    }

    extension<T>(T element)
        where T : Component
    {
        /// <summary>Puts its pivot (its middle, unless changed) at an offset from a point of the parent. Y runs up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var box = element.Box;
            (box.AnchorMin, box.AnchorMax, box.AnchoredPosition) = (anchor, anchor, new(x, y));
            return element;
        }

        /// <summary>Puts its pivot at an offset from the parent's middle.</summary>
        public T At(float x, float y) => element.At(Anchor.Center, x, y);

        /// <summary>Sets its width and height.</summary>
        public T Sized(float width, float height)
        {
            element.Box.Size = new(width, height);
            return element;
        }

        /// <summary>Makes it a square.</summary>
        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Makes it fill its parent, but for a margin all round.</summary>
        public T Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        /// <summary>Makes it fill its parent, but for a margin on each side.</summary>
        public T Stretched(float left, float bottom, float right, float top)
        {
            var box = element.Box;
            (box.AnchorMin, box.AnchorMax) = (Vector2.Zero, Vector2.One);
            box.ExtraSize = new(-left - right, -bottom - top);
            box.AnchoredPosition = new Vector2(left, bottom) + box.ExtraSize * box.Pivot;
            return element;
        }

        /// <summary>Sets the point that it is placed by.</summary>
        public T Pivoted(Vector2 pivot)
        {
            element.Box.Pivot = pivot;
            return element;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            element.Box.Object.LocalEuler = new(0, 0, degrees);
            return element;
        }

        /// <summary>Scales it with all that it holds.</summary>
        public T Scaled(float scale)
        {
            element.Box.Object.LocalScale = new(scale);
            return element;
        }

        /// <summary>Names its object.</summary>
        public T Named(string name)
        {
            element.Box.Object.Name = name;
            return element;
        }

        /// <summary>Switches its object off.</summary>
        public T Hidden()
        {
            element.Box.Object.Active = false;
            return element;
        }

        /// <summary>Puts further components on its object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            var subject = element.Box.Object;
            foreach (var component in components)
                subject.Add(component);
            return element;
        }

        /// <summary>Hangs other elements under it. Later ones are drawn over earlier ones.</summary>
        public T Holding(params ReadOnlySpan<Component> children)
        {
            var subject = element.Box.Object;
            foreach (var child in children)
                subject.Add(child.Box.Object);
            return element;
        }
    }
}
