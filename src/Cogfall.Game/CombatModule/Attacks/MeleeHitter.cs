namespace RPGCombat;

/// <summary>Strikes with hitboxes. A critical roll multiplies its damage, but leaves the kind of hit as it was set.</summary>
internal sealed class MeleeHitter : Attacker
{
    /// <summary>Whether the hitboxes are first placed toward the target.</summary>
    internal bool IsDirectional = true;
    internal required List<Hitbox> hitboxes;

    public override void Attack()
    {
        base.Attack();
        foreach (var hitbox in hitboxes)
        {
            if (IsDirectional && Target is { } target)
                hitbox.Transform.Position = Transform.Position + (target.Transform.Position - Transform.Position).Normalized() * hitbox.Collider.CollisionRadius;
            hitbox.SetHitData(HitDataCalculated);
            hitbox.SendHit();
        }
    }

    protected override void OnWake() => hitboxes.ForEach(hitbox => hitbox.OnHitSuccess.AddListener(ConfirmAttackDelivery));
}
