namespace Cogfall.Engine;

/// <summary>A node of a scene: a transform, components and children.</summary>
public sealed partial class SceneObject : EngineObject
{
    private bool _activeSelf;

    /// <summary>Set from a change of <see cref="ActiveInHierarchy"/> until the components are told. Hooks run in between, and may hide or move it.</summary>
    private bool _untold;

    /// <summary>An empty, active object under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent ?? Scenes.Active.Root.Transform, held: false)
    {
    }

    internal SceneObject(string name, Transform? parent, bool held)
    {
        Name = name;
        Held = held;
        _activeSelf = true;
        Transform = new Transform(this, parent);
        Layer = parent?.Object.Layer ?? 0;
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 30. A new child takes its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public RectTransform Rect => Transform.Rect;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    internal List<Component> Components { get; } = [];

    internal int Deactivations { get; private set; }

    /// <summary>Kept asleep while it is being built or torn down.</summary>
    private bool Held { get; set; }

    private bool ShouldBeActive => _activeSelf && !Held && (Transform.Owner?.Object.ActiveInHierarchy ?? true);

    public SceneObject Child(string name, float x = 0, float y = 0)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = new Vector3(x, y, 0);
        return child;
    }

    /// <summary>Attaches a component. On a live object it wakes at once; in a scene or template, when all is built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        Components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        _activeSelf = active;
        RefreshActive();
    }

    /// <summary>Destroys the object and all below it, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    /// <summary>Moves the object out of its scene, so that it lives for the whole run.</summary>
    public void KeepAcrossScenes() => Transform.SetParent(Scenes.Persistent.Root.Transform);

    public override string ToString() => Transform.Owner is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void Release()
    {
        Held = false;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        if (Destroyed) return;

        // All flags first, so that a waking component can already find those that wake after it.
        MarkActive();
        RefreshComponents();
    }

    internal void Remove(Component component)
    {
        component.SetRunning(false);
        component.Call(Hook.Destroy);
        component.Destroyed = true;
        Components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (Destroyed) return;
        Held = true;
        RefreshActive();

        // Everything stays reachable until all have had their say: destroy hooks unsubscribe from one another.
        var components = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in components) component.Call(Hook.Destroy);
        MarkDestroyed();
        Transform.Owner?.Children.Remove(Transform);
    }

    private void MarkActive()
    {
        if (ShouldBeActive == ActiveInHierarchy) return;
        (ActiveInHierarchy, _untold) = (!ActiveInHierarchy, true);
        if (ActiveInHierarchy) Transform.SkipInterpolation();
        else Deactivations++;
        foreach (var child in Transform.Children) child.Object.MarkActive();
    }

    private void RefreshComponents()
    {
        if (!_untold) return;
        _untold = false;
        for (var i = 0; i < Components.Count; i++) Components[i].Refresh();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Object.RefreshComponents();

            // A hook moved children about; refreshing twice is harmless, skipping one is not.
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }

    private void MarkDestroyed()
    {
        Destroyed = Transform.Destroyed = true;
        foreach (var component in Components) component.Destroyed = true;
        foreach (var child in Transform.Children) child.Object.MarkDestroyed();
    }
}
