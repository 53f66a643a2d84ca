namespace Cogfall.Content;

internal static class Pools
{
    /// <summary>A pool of a template whose root has an <see cref="EzPoolObject"/>. Idle copies wait under it.</summary>
    public static EzPool Pool(this SceneObject parent, Template template, int ready = 0, int cap = 0) =>
        parent.Child($"{template.Name} pool").Add(new EzPool { poolObject = [template], startingPoolSize = ready, maxObjectCount = cap });
}
