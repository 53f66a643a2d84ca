/*
 * Rolls once for the whole amount, changes the ledger, then shows the icon flying from the world
 * for a gain or to it for a cost.
 */
namespace Qubo;

/// <summary>By chance, adds to a currency or takes from it, with an icon that flies the same way.</summary>
internal sealed class ResourceAdder : Component
{
    internal required ResourceData resourceToAdd;
    internal required Transform iconTarget;
    internal Chance dropChance = new();
    internal bool flyImage;
    internal float flyingImageDelay, flyingImageScale = 1;

    /// <summary>
    /// The cast drops the fraction: 2.9 adds 2.
    /// </summary>
    public void AddToResource(PersistentFloat amountToAdd) => AddToResource((int)amountToAdd.Value);

    public void AddToResource(int amountToAdd)
    {
        if (!dropChance.IsSuccess()) return;
        // The ledger ignores the position and flag, so the icon is started below. An amount of 0
        // shows none.
        ResourceManager.AddToResource(resourceToAdd, amountToAdd, iconTarget.Position, flyImage);
        if (flyImage && amountToAdd > 0) ResourceViewerManager.ShowResourceFlyFromWorld(resourceToAdd, iconTarget.Position, flyingImageDelay, flyingImageScale);
        if (flyImage && amountToAdd < 0) ResourceViewerManager.ShowResourceFlyToWorld(resourceToAdd, iconTarget.Position, flyingImageDelay, flyingImageScale);
    }
}
