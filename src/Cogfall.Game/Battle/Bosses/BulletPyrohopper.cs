/*
 * Flies a fireball under physics, with a cap on its speed, until its lifetime ends or its owner
 * explodes it. Shoot makes the body dynamic and enables the collider, and DestroyBullet undoes
 * both. The enabled collider doubles as the sign that the fireball is live, which makes a second
 * DestroyBullet harmless.
 */
namespace Cogfall.Battle;

/// <summary>A fireball that no hit uses up: it bounces on until it is exploded, or has burnt out.</summary>
internal sealed class BulletPyrohopper : BulletBase
{
    private const float Speed = 15;

    internal required ParticleSystem ExplosionVFX, TrailVFX;
    internal required Rigidbody2D Rb;
    internal required Collider2D MyCollider;
    internal required SceneObject _visual;
    internal required float _lifetime;
    private Tween _burnOut;

    public override void Shoot(Vector3 direction, Action<Hittable?>? OnHit)
    {
        (OnHitEvent, Rb.Kind, MyCollider.Enabled) = (OnHit, BodyKind.Dynamic, true);
        Rb.AddImpulse(direction.XY() * Speed);
        _visual.SetActive(true);
        TrailVFX.Play();
        _burnOut = After(_lifetime, DestroyBullet);
    }

    public void DestroyBullet()
    {
        if (!MyCollider.Enabled) return;
        // When the owner explodes it early, the timer must go too, or it could cut short this
        // pooled fireball's next flight.
        _burnOut.Kill();
        (Rb.Kind, MyCollider.Enabled) = (BodyKind.Static, false);
        _visual.SetActive(false);
        TrailVFX.Stop();
        ExplosionVFX.Play();
    }

    protected override void OnFixedStep()
    {
        // Only the excess is cut: a speed of 20 becomes 15 in the same direction, while a slower
        // fireball stays slow.
        if (Rb.Velocity.Length() > Speed) Rb.Velocity = Rb.Velocity.Normalized() * Speed;
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.Get<Hittable>() is not { } hittable) return;
        OnHitEvent?.Invoke(hittable);
        hittable.OnHit(HitData);
    }
}
