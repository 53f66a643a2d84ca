/*
 * Rolls the chance once per unit, so an amount of 10 may drop fewer, and 0 or less drops nothing.
 */
namespace Qubo;

/// <summary>Drops pickups where it stands, rolling for each.</summary>
internal sealed class ResourceDropInvoker : Component
{
    internal required ResourceData resourceData;
    internal Chance dropChance = new();
    internal Vector3 scatter;

    public void DropResource(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            if (dropChance.IsSuccess()) ResourceDropper.DropResource(resourceData, Transform.Position, scatter, 1);
        }
    }
}
