namespace Cogfall.Battle;

internal static class AreaDamage
{
    /// <summary>Hits every collider that can be hit, and tells whether there was one.</summary>
    public static bool HitAll(this List<Collider2D> colliders, HitData hit)
    {
        var any = false;
        foreach (var collider in colliders)
        {
            if (collider.Get<Hittable>() is not { } body) continue;
            body.OnHit(hit);
            any = true;
        }

        return any;
    }
}
