/*
 * Goes back to the pool that last took it in, or is destroyed when that pool is gone or unset.
 */
namespace Qubo;

/// <summary>An object's way back to its pool.</summary>
internal sealed class EzPoolObject : Component
{
    internal EzPool? pool;

    internal bool IsIdle { get; set; }

    public void ReturnToPool() => ReturnToPool(true);

    public void ReturnToPool(bool deactivate)
    {
        if (pool.IsAlive()) pool.AddToPool(this, deactivate);
        else Object.Destroy();
    }
}
