namespace RPGCombat;

/// <summary>A volume that, each time it is sent, hits every target of one team that it overlaps.</summary>
internal sealed class Hitbox : Component
{
    internal Team CollideWith;
    internal HitData HitData = new(1);

    /// <summary>The one on its own object, unless another is given.</summary>
    public RPGCollider Collider { get => field ??= Object.Require<RPGCollider>(); init; }

    public SceneEvent<Hitbox> Hitting { get; } = new();

    /// <summary>For every target reached, also one that dodged or refused the hit.</summary>
    public SceneEvent<HittableTarget> OnHitSuccess { get; } = new();

    public void SetHitData(HitData hitData) => HitData = hitData;

    public void SetDamage(float damage) => HitData = new HitData(damage);

    /// <summary>Sending again before the next pass gives no second hit.</summary>
    public void SendHit()
    {
        Hitting.Invoke(this);
        HitboxJobHandler.Register(this);
    }

    public void SendHit(float damage)
    {
        SetDamage(damage);
        SendHit();
    }
}
