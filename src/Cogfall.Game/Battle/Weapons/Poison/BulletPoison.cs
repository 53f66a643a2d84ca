namespace Cogfall.Battle;

/// <summary>Bursts on its first contact into a cloud that hurts all inside it, again and again.</summary>
internal sealed class BulletPoison : StraightBullet
{
    internal required PotionLook _basicLook, _evoLook;
    internal required LayerMask _enemyLayer;
    internal UniqueKey? burstSoundKey;
    internal float Radius, Duration, TickDelay;
    internal bool IsEvo;
    private readonly List<Collider2D> _colliders = [];
    private Tween _poisonTween;
    private float _tickTimer;

    private PotionLook Look => IsEvo ? _evoLook : _basicLook;

    public override void Shoot(Vector3 direction, Action<Hittable?>? OnHit)
    {
        base.Shoot(direction, OnHit);
        Look.Flask.SetActive(true);
        Look.Trail.Play();
    }

    public void ActivatePoisonCloud()
    {
        _tickTimer = 0;
        _poisonTween.Kill();
        _poisonTween = Tween.Value(this, 0, 1, Duration, _ => Tick()).OnComplete(Look.Cloud.Stop);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        var body = other.Get<Hittable>();
        body?.OnHit(HitData);
        Burst(body);
    }

    protected override void OnEndOfRange() => Burst(null);

    private void Burst(Hittable? body)
    {
        StopFlight();
        Look.Flask.SetActive(false);
        Look.Trail.Stop();
        (Look.Cloud.Transform.LocalScale, Look.Cloud.Transform.Angle) = (new Vector3(Radius), 0);
        Look.Cloud.Play();
        AudioManager.PlaySfxOneShot(burstSoundKey);
        ActivatePoisonCloud();
        OnHitEvent?.Invoke(body);
    }

    /// <summary>An empty cloud stays ready, so that it bites the first who walks in.</summary>
    private void Tick()
    {
        _tickTimer -= Clock.DeltaTime;
        if (_tickTimer > 0) return;
        Physics2D.OverlapCircle(Transform.Position.XY(), Radius, _enemyLayer, _colliders);
        if (_colliders.HitAll(new HitData(HitData.Damage))) _tickTimer = TickDelay;
    }
}

/// <summary>What a plain or an evolved potion looks like. The cloud is drawn for a radius of 1.</summary>
internal sealed record PotionLook(SceneObject Flask, ParticleSystem Trail, ParticleSystem Cloud);
