namespace Cogfall.Engine;

public sealed partial class Transform
{
    /// <summary>Null at the top of a scene.</summary>
    public Transform? Parent => Owner?.Owner is null ? null : Owner;

    public int ChildCount => Children.Count;

    /// <summary>The place among its siblings. In the UI, later siblings draw over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Owner!.Children.IndexOf(this);
        set
        {
            Owner!.Children.Remove(this);
            Owner.Children.Insert(Math.Clamp(value, 0, Owner.Children.Count), this);
        }
    }

    /// <summary>The parent, counting the hidden root of a scene.</summary>
    internal Transform? Owner { get; private set; }

    internal List<Transform> Children { get; } = [];

    private Transform SceneRoot => Owner?.SceneRoot ?? this;

    public Transform GetChild(int index) => Children[index];

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public bool IsChildOf(Transform ancestor) => this == ancestor || (Owner?.IsChildOf(ancestor) ?? false);

    /// <summary>Moves under another parent, as its last child; with null, to the top of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent ??= SceneRoot;
        if (parent == Owner || Destroyed) return;
        if (parent.IsChildOf(this)) throw new InvalidOperationException($"{this} cannot be its own descendant.");
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Owner!.Children.Remove(this);
        Owner = parent;
        parent.Children.Add(this);
        Invalidate();
        ExistingRect?.Resolve();
        if (keepWorldPose) (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent.WorldScale));
        SkipInterpolation();
        Object.RefreshActive();
    }
}
