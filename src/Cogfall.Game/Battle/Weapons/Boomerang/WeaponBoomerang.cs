namespace Cogfall.Battle;

/// <summary>Throws boomerangs from the miner's back, now and then in a volley. It does not turn.</summary>
internal sealed class WeaponBoomerang : LauncherWeapon<BoomerangBullet>
{
    internal required SceneObject _basicVisual, _specialVisual;
    internal float _multishotDelay = 0.2f;
    private Func<int>? _volleyCount;

    private bool IsSpecial => OwnBuff(StatBuffKeys.Boomerang_Special_Visual) > 0;

    public override void OnEquip(WeaponSlot slot) => OnAnyStatChange();

    public override void OnAnyStatChange()
    {
        _basicVisual.SetActive(!IsSpecial);
        _specialVisual.SetActive(IsSpecial);
    }

    protected override void TurnToward(Vector3 point, float deltaTime) { }

    // A card taken during a volley lengthens or shortens it.
    protected override void Fire() =>
        FireOneOrVolley(OwnBuff(StatBuffKeys.Boomerang_Multi_Shot_Chance), _volleyCount ??= () => OwnCount(StatBuffKeys.Boomerang_Multi_Shot_Count), _multishotDelay);

    protected override void Prepare(BoomerangBullet bullet) =>
        (bullet.WeaponTransform, bullet.Target, bullet.SpecialVisual) = (Transform, CurrentTargetTransform, IsSpecial);
}
