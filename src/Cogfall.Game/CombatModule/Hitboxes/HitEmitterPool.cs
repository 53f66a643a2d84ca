/*
 * Fires a blast from the scene's pool, and does nothing when there is no instance or no emitter to
 * be had.
 */
namespace RPGCombat;

/// <summary>The scene's supply of blasts.</summary>
internal sealed class HitEmitterPool : SingletonNonpersistent<HitEmitterPool>
{
    internal required EzPool pool;

    public static void EmitHit(Vector3 position, float scale, HitData hitData, Action<HittableTarget>? DeliveredHit = null) =>
        Instance?.pool.GetPoolObject<HitEmitter>(null)?.EmitHit(position, scale, hitData, DeliveredHit);
}
