/*
 * Lets a screen be built as a chain of calls. Calls on a rectangle add a child, attach a component
 * or change the rectangle itself; calls on a component pass through its Box and hand the component
 * back, so the chain keeps its type. Node and With move the chain on to the new child or
 * component.
 */
namespace Brindlemoor.Content.Interface;

/// <summary>
/// Chainable placement of rectangles and of the components on them. Positions are those of the middle, y up, from
/// the parent's middle or from the given anchor.
/// </summary>
public static class Placing
{
    extension(AnchoredRect box)
    {
        /// <summary>An empty child.</summary>
        public AnchoredRect Node(string name) => AnchoredRect.Create(name, box);

        // Returns the component, not the rectangle; a chain gets back to the rectangle through
        // Box.
        public T With<T>(T component)
            where T : Component => box.Owner.Add(component);

        public AnchoredRect At(float x, float y) => box.At(Anchors.Center, x, y);

        // Place also takes a size, so the current one is handed back to it and only anchor and
        // position change.
        public AnchoredRect At(Anchors anchors, float x, float y) => box.Place(anchors, new(x, y), box.Size);

        public AnchoredRect Sized(float width, float height)
        {
            box.Size = new(width, height);
            return box;
        }

        public AnchoredRect Hidden()
        {
            box.Owner.SetActive(false);
            return box;
        }

        /// <summary>Turned anticlockwise.</summary>
        public AnchoredRect Turned(float degrees)
        {
            box.LocalAngles = new(0, 0, degrees);
            return box;
        }

        public AnchoredRect Named(string name)
        {
            box.Owner.Name = name;
            return box;
        }
    }

    extension<T>(T part)
        where T : Component
    {
        public T At(float x, float y) => part.After(part.Box.At(x, y));

        public T At(Anchors anchors, float x, float y) => part.After(part.Box.At(anchors, x, y));

        public T Sized(float width, float height) => part.After(part.Box.Sized(width, height));

        /// <summary>Covers the parent, less the insets.</summary>
        public T Stretched(Insets insets = default) => part.After(part.Box.Stretch(insets));

        public T Hidden() => part.After(part.Box.Hidden());

        public T Turned(float degrees) => part.After(part.Box.Turned(degrees));

        public T Named(string name) => part.After(part.Box.Named(name));

        // The argument is evaluated first, so the rectangle has already changed when the part is
        // returned.
        private T After(AnchoredRect _) => part;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
