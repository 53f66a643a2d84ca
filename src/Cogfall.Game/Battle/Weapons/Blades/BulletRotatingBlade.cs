namespace Cogfall.Battle;

/// <summary>One circling blade. Its weapon moves it; it cuts a body once each time it meets it.</summary>
internal sealed class BulletRotatingBlade : BulletBase
{
    private const float Spin = -3000;

    internal required Transform _visualHolder;
    internal required ParticleSystem _hitVFX;
    internal UniqueKey? hitSoundKey;

    public override void Shoot(Vector3 direction, Action<Hittable?>? OnHit) { }

    protected override void OnFixedStep() => _visualHolder.Rotate(new Vector3(0, 0, Spin * Clock.FixedStep));

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.Get<Hittable>() is not { } body) return;
        body.OnHit(HitData);
        _hitVFX.Play();
        AudioManager.PlaySfxOneShot(hitSoundKey);
    }
}
