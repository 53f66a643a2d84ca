/*
 * Gives the rest of the game one way to the balances in ResourceDatabase and tells listeners when
 * they change. A change travels down to the database, which saves it and calls Announce, which
 * raises both events.
 */
namespace Cogfall.Lobby;

/// <summary>The game's currencies.</summary>
internal sealed class ResourceManager : SingletonNonpersistent<ResourceManager>
{
    internal required ResourceDatabase resourceDatabase;

    /// <summary>
    /// The event is static and outlives its listeners, so each must unsubscribe when destroyed.
    /// </summary>
    public static event Action<ResourceType>? OnResourceChangeEvent;

    public static event Action<UniqueKey>? OnResourceChange;

    public void AddResource(ResourceType resourceType, int amount, PlacementType placement = PlacementType.none) =>
        resourceDatabase.ChangeResourceAmount(resourceType, amount);

    /// <summary>Takes the amount if the balance covers it, and says whether it did.</summary>
    public bool SubtractResource(ResourceType resourceType, int amount, PlacementType placement = PlacementType.none)
    {
        // An amount equal to the balance is affordable and leaves 0.
        var affordable = GetRemainingAmount(resourceType) >= amount;
        if (affordable) resourceDatabase.DeductResourceAmount(resourceType, amount);
        return affordable;
    }

    public int GetRemainingAmount(ResourceType resourceType) => resourceDatabase.GetResourceAmount(resourceType);

    public ResourceData? GetResourceData(ResourceType resourceType) => resourceDatabase.GetResourceData(resourceType);

    /// <summary>
    /// ResourceDatabase calls this after a change by type; its deduction by key does not.
    /// </summary>
    internal static void Announce(ResourceData changed)
    {
        OnResourceChangeEvent?.Invoke(changed.type);
        OnResourceChange?.Invoke(changed.uniqueKey);
    }
}
