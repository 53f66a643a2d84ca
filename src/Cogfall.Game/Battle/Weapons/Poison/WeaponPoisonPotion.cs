/*
 * It starts with the basic look; SwitchVisual swaps the shown object, the muzzle effect and the
 * flag for later potions. Prepare copies that flag and the cloud's settings into each bullet
 * before launch, so a switch does not change potions already thrown.
 */
namespace Cogfall.Battle;

/// <summary>Throws potions that burst into poison clouds.</summary>
internal sealed class WeaponPoisonPotion : LauncherWeapon<BulletPoison>
{
    internal required float Radius, Duration, DamageDelay;
    internal required SceneObject BasicVisual, EvoVisual;
    internal required ParticleSystem BasicMuzzle, EvoMuzzle;
    private bool _isEvo;

    protected override bool KeepsTarget => true;

    public override void OnEquip(WeaponSlot slot) => SwitchVisual(false);

    public override void SwitchVisual(bool isSpecial)
    {
        (_isEvo, MuzzleVFX) = (isSpecial, isSpecial ? EvoMuzzle : BasicMuzzle);
        BasicVisual.SetActive(!isSpecial);
        EvoVisual.SetActive(isSpecial);
    }

    protected override void Prepare(BulletPoison bullet) => (bullet.IsEvo, bullet.Radius, bullet.Duration, bullet.TickDelay) = (_isEvo, Radius, Duration, DamageDelay);
}
