/*
 * Looks up scene transforms by icon kind in one shared list of rows. The isSpawnTarget flag splits
 * the rows into starting points and destinations, so one kind can have both.
 */
namespace Cogfall.Framework;

/// <summary>Where each kind of icon flies to, and from.</summary>
internal sealed class UIItemDestination : Component
{
    internal readonly List<ItemDestinationData> itemDestinations = [];

    /// <summary>
    /// The first matching row wins, so a second destination of the same kind is not reached. With
    /// no match the result is null, and GetDestinationTarget passes that null on.
    /// </summary>
    public ItemDestinationData? GetDestination(SpawnItemType type) => itemDestinations.Find(row => row.type == type && !row.isSpawnTarget);

    public Transform? GetDestinationTarget(SpawnItemType type) => GetDestination(type)?.target;

    public ItemDestinationData? GetSpawnData(SpawnItemType type) => itemDestinations.Find(row => row.type == type && row.isSpawnTarget);

    public Transform? GetSpawnTarget(SpawnItemType type) => GetSpawnData(type)?.target;
}

internal sealed record ItemDestinationData(SpawnItemType type, Transform target, RenderMode renderMode = RenderMode.ScreenSpaceOverlay, bool isSpawnTarget = false);
