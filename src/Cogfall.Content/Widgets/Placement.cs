namespace Cogfall.Content;

/// <summary>Points of a rectangle, for anchoring.</summary>
internal static class Anchor
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
}

/// <summary>Chained calls that place a widget. They work on an object or on any of its components, and hand it back.</summary>
internal static class Placement
{
    extension<T>(T widget)
        where T : EngineObject
    {
        private SceneObject Node => widget as SceneObject ?? (widget as Component)!.Object;

        /// <summary>Puts its middle this far from the parent's middle, y up.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Puts its middle this far from a point of the parent, y up.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            var rect = widget.Node.Rect;
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = anchor;
            (rect.SizeDelta, rect.AnchoredPosition) = (size, new Vector2(x, y));
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Node.Rect.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Fills the parent, less the given margins.</summary>
        public T Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            var rect = widget.Node.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, -new Vector2(left + right, top + bottom));
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
            return widget;
        }

        public T Inset(float margin) => widget.Stretched(margin, margin, margin, margin);

        public T Turned(float degrees)
        {
            widget.Node.Transform.LocalAngle = degrees;
            return widget;
        }

        public T Scaled(float scale) => widget.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            widget.Node.Transform.LocalScale = new Vector3(x, y, MathF.Abs(x));
            return widget;
        }

        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Node.SetActive(false);
            return widget;
        }
    }

    public static T Tinted<T>(this T renderer, Color color)
        where T : Renderer
    {
        renderer.Color = color;
        return renderer;
    }
}
