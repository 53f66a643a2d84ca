namespace RPGCombat;

/// <summary>Delivers the hitboxes that were sent, once a frame. One that is sent during the delivery is dropped with the queue.</summary>
internal sealed class HitboxJobHandler : OneShotJobHandler<HitboxJobHandler, Hitbox>
{
    public static List<Hitbox> GetHitboxsList() => Instance?.Entries ?? [];

    public override OverlapQuery Read(Hitbox hitbox) => new(hitbox.CollideWith, hitbox.Collider.VolumeAt(hitbox.Transform.Position));

    protected override void Report(Hitbox hitbox, HittableTarget target)
    {
        target.DamageSourcePosition = hitbox.Transform.Position;
        target.ReceiveHit(hitbox.HitData);
        hitbox.OnHitSuccess.Invoke(target);
    }

    protected override void OnFrame() => RunPass();
}
