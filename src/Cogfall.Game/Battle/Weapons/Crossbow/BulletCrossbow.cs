/*
 * Tells walls from bodies on touch: a body takes the hit and the flight goes on, while a wall or
 * the end of the range leads to Break, which leaves the broken arrow showing.
 */
namespace Cogfall.Battle;

/// <summary>Pierces enemies, and breaks on a wall or at the end of its range.</summary>
internal sealed class BulletCrossbow : StraightBullet
{
    public const string WallTag = "Wall";

    internal required ParticleSystem _trailVFX, _hitVFX, _wallHitParticle;
    internal required SceneObject _arrowFull, _arrowBroken;

    public override void Shoot(Vector3 direction, Action<Hittable?>? OnHit)
    {
        base.Shoot(direction, OnHit);
        // A reused arrow still shows its broken half from the last flight.
        ShowBroken(false);
        _trailVFX.Play();
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        // The wall is tested first, so something tagged as a wall breaks the arrow even if it
        // could take a hit.
        if (other.Object.Tag == WallTag)
        {
            Break();
        }
        else if (other.Get<Hittable>() is { } body)
        {
            _hitVFX.Play();
            body.OnHit(HitData);
            OnHitEvent?.Invoke(body);
        }
    }

    protected override void OnEndOfRange() => Break();

    private void Break()
    {
        StopFlight();
        ShowBroken(true);
        _wallHitParticle.Play();
        _trailVFX.Stop();
    }

    private void ShowBroken(bool broken)
    {
        _arrowFull.SetActive(!broken);
        _arrowBroken.SetActive(broken);
    }
}
