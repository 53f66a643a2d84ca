namespace Cogfall.Engine;

/// <summary>How to build one scene: the function hangs its objects under the root that it is given.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = new SceneObject(name, null, held: true);

    public string Name => Root.Name;

    public SceneObject Root { get; }
}

/// <summary>A load or unload, carried out at the start of the next frame.</summary>
public sealed class SceneOperation
{
    public bool IsDone { get; internal set; }
}
