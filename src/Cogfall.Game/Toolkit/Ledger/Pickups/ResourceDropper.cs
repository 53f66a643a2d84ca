/*
 * Takes pickups from a pool, throws each towards a scattered point and lists it, so that
 * CollectAllDroppedResources can gather what was not touched.
 */
namespace Qubo;

/// <summary>Throws pickups out of a point, in three hops, and can collect all that still lie about.</summary>
internal sealed class ResourceDropper : SingletonNonpersistent<ResourceDropper>
{
    /// <summary>
    /// Share is the part of the whole offset reached by the end of each hop: an offset of 4 lands
    /// at 3, 3.52 and 4, in 0.7 seconds.
    /// </summary>
    private static readonly (float Share, float Height, float Seconds)[] Hops = [(0.75f, 0.3f, 0.4f), (0.88f, 0.15f, 0.2f), (1, 0.07f, 0.1f)];

    internal required EzPool droppedResourcesPool;
    private readonly List<DroppedResourceEntity> _droppedResourceEntities = [];

    public static void DropResource(ResourceData resourceData, Vector3 startPosition, Vector3 endScatter, int amount)
    {
        for (var i = 0; i < amount; i++) Instance?.Drop(resourceData, startPosition, endScatter);
    }

    public static void CollectAllDroppedResources()
    {
        if (Instance is not { } dropper) return;
        var pickups = dropper._droppedResourceEntities.ToArray();
        // Collecting raises events whose handlers may drop more. Working on a copy keeps the loop
        // valid and leaves new drops listed.
        dropper._droppedResourceEntities.Clear();
        foreach (var pickup in pickups) pickup.GetCollected();
    }

    private void Drop(ResourceData resourceData, Vector3 start, Vector3 scatter)
    {
        // When the pool gives nothing, this unit is skipped.
        if (droppedResourcesPool.GetPoolObject<DroppedResourceEntity>(null) is not { } pickup) return;
        // Placed before it is activated, so it doesn't show up where it last lay.
        pickup.Transform.Position = start;
        pickup.Object.SetActive(true);
        pickup.SetResourceData(resourceData);
        var offset = EZMath.ScatteredVector3(scatter);
        // Tied to the pickup, whose OnDisable kills its tweens.
        var sequence = Tween.Sequence(pickup);
        foreach (var (share, height, seconds) in Hops) sequence.Append(pickup.Transform.TweenJump(start + offset * share, height, 1, seconds));

        // One that was picked up by touch is still listed from its last drop.
        _droppedResourceEntities.Remove(pickup);
        _droppedResourceEntities.Add(pickup);
    }
}
