/*
 * Lends out icons and takes them back, so that a burst can reuse finished ones. Get prefers an
 * idle icon and otherwise makes one under Holder, which must be set before the first Get.
 */
namespace Cogfall.Framework;

/// <summary>The icons of one kind, made on demand.</summary>
internal sealed class SpawnItemPoolData(SpawnItemType type, Template prefab)
{
    private const int MostKept = 150;

    private readonly Stack<SceneObject> _idle = [];

    public SpawnItemType Type => type;

    internal Transform? Holder { get; set; }

    public SceneObject Get()
    {
        var icon = _idle.TryPop(out var idle) ? idle : prefab.InstantiateObject(Holder);
        icon.SetActive(true);
        return icon;
    }

    public void Release(SceneObject target)
    {
        target.SetActive(false);
        // With 150 icons already idle, the next one returned is destroyed.
        if (_idle.Count < MostKept) _idle.Push(target);
        else target.Destroy();
    }
}
