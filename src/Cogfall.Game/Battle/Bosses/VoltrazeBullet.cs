namespace Cogfall.Battle;

/// <summary>Flies through everything that cannot be hurt.</summary>
internal sealed class VoltrazeBullet : ProjectileBullet
{
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.Get<Hittable>() is not null) base.OnTriggerEnter(other);
    }
}
