/*
 * Each bullet gets a Frozen status in its hit data just before launch; a buff of 0.5 turns a
 * duration of 2 into 3.
 */
namespace Cogfall.Battle;

/// <summary>Fires shards that freeze what they hit.</summary>
internal sealed class WeaponFreeze : LauncherWeapon<BulletBase>
{
    internal required float FreezeDuration;

    protected override bool KeepsTarget => true;

    protected override void Prepare(BulletBase bullet) =>
        bullet.HitData.StatusEffectInfo = new StatusEffectInfo
        {
            StatusEffect = StatusEffects.Frozen,
            Duration = FreezeDuration * (1 + OwnBuff(StatBuffKeys.Freeze_Duration)),
        };
}
