namespace Cogfall.Engine;

/// <summary>A recipe for an object. Data files refer to it by its name.</summary>
public abstract class Template(string name)
{
    public string Name => name;

    /// <summary>Builds a copy under <paramref name="parent"/> (or in the active scene) and wakes it, unless it is to stay inactive.</summary>
    public SceneObject InstantiateObject(Transform? parent = null, bool active = true) => Create(parent, active, null).Root;

    public override string ToString() => name;

    private protected abstract object Build(SceneObject root);

    private protected (SceneObject Root, object Main) Create(Transform? parent, bool active, Vector3? position)
    {
        var root = new SceneObject(name, parent ?? Scenes.Active.Root.Transform, held: true) { Layer = 0 };
        var main = Build(root);
        if (position is { } at) root.Transform.Position = at;
        if (!active) root.SetActive(false);
        root.Release();
        return (root, main);
    }
}

/// <summary>A template whose copies are known by one of their components (or by the object itself).</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name)
    where T : class
{
    /// <inheritdoc cref="Template.InstantiateObject"/>
    public T Instantiate(Transform? parent = null, bool active = true, Vector3? position = null) => (T)Create(parent, active, position).Main;

    private protected override object Build(SceneObject root) => build(root);
}
