namespace Cogfall.Engine;

/// <summary>
/// An object's rectangle, anchored to its parent's. Anchors and pivot are shares from the bottom left; a new rectangle is
/// 100 x 100 and centred. Moving the transform moves the rectangle, and the other way round.
/// </summary>
public sealed class RectTransform
{
    private Vector2 _anchored;

    internal RectTransform(Transform transform)
    {
        Transform = transform;
        Local = Box.Around(default, SizeDelta);
        FollowTransform();
        ResolveChildren();
    }

    public Transform Transform { get; }

    public SceneObject Object => Transform.Object;

    public Vector2 AnchorMin { get; set { field = value; Resolve(); } } = new(0.5f);

    public Vector2 AnchorMax { get; set { field = value; Resolve(); } } = new(0.5f);

    public Vector2 Pivot { get; set { field = value; Resolve(); } } = new(0.5f);

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set { field = value; Resolve(); } } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchored;
        set
        {
            _anchored = value;
            Resolve();
        }
    }

    public Vector2 Size { get => Local.Size; set => SizeDelta = value - ParentArea.Size * (AnchorMax - AnchorMin); }

    /// <summary>The rectangle in the object's own space, around the pivot.</summary>
    public Box Local { get; private set; }

    /// <summary>The bounds on the screen (or in the world, outside a canvas).</summary>
    public Box ScreenBounds => Local.Transformed(Transform.Flat);

    private Box ParentArea => Transform.Owner?.ExistingRect?.Local ?? default;

    private Vector2 AnchorPoint => ParentArea.Min + ParentArea.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Transform.Flat, out var inverse) && Local.Contains(Vector2.Transform(screenPoint, inverse));

    internal void FollowTransform() => _anchored = Transform.LocalPosition.XY() - AnchorPoint;

    internal void Resolve()
    {
        Transform.Place((AnchorPoint + _anchored).WithZ(Transform.LocalPosition.Z));
        var size = ParentArea.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var local = new Box(-size * Pivot, size * (Vector2.One - Pivot));
        if (local == Local) return;
        Local = local;
        ResolveChildren();
    }

    private void ResolveChildren()
    {
        foreach (var child in Transform.Children) child.ExistingRect?.Resolve();
    }
}
