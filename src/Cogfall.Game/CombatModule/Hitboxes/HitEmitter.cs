namespace RPGCombat;

/// <summary>A pooled blast: one area hit and its effect, after which it goes back by itself.</summary>
internal sealed class HitEmitter : Component
{
    internal required Hitbox hitbox;
    internal required EzPoolObject poolObject;
    internal ParticleSystem? particle;
    internal Transform? vfxRoot;
    internal float vfxScaleMultiplier = 1;
    internal float lifetime = 5;
    private QTimer _lifeTimer = null!;
    private Action<HittableTarget>? _deliveredHit;

    /// <summary>The scale is the blast's radius. The callback hears only of the first target reached.</summary>
    public void EmitHit(Vector3 position, float scale, HitData hitData, Action<HittableTarget>? DeliveredHit = null)
    {
        _deliveredHit = DeliveredHit;
        Object.SetActive(true);
        Transform.Position = position;
        vfxRoot?.LocalScale = new Vector3(vfxScaleMultiplier * scale);
        hitbox.Collider.SetCollisionRadius(scale);
        hitbox.SetHitData(hitData);
        particle?.Play();
        hitbox.SendHit();
        _lifeTimer.Start();
    }

    protected override void OnWake()
    {
        _lifeTimer = new QTimer(Object) { WaitTime = lifetime, Finished = poolObject.ReturnToPool };
        hitbox.OnHitSuccess.AddListener(OnHitboxHitSuccess);
    }

    private void OnHitboxHitSuccess(HittableTarget target)
    {
        var callback = _deliveredHit;
        _deliveredHit = null;
        callback?.Invoke(target);
    }
}
