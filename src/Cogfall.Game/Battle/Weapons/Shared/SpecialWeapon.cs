namespace Cogfall.Battle;

/// <summary>A weapon that a card adds. It falls quiet when the battle ends.</summary>
internal abstract class SpecialWeapon : BaseWeapon
{
    protected override void OnWake()
    {
        base.OnWake();
        GameManager.OnGameEndEvent += OnGameEnd;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameManager.OnGameEndEvent -= OnGameEnd;
    }

    /// <summary>Ends whatever would go on without the slot driving it: a volley, a flame, a beam.</summary>
    protected abstract void Halt();

    protected float OwnBuff(string key) => StatManager.GetWeaponBuff(WeaponData.WeaponKey, key);

    /// <summary>A buff that counts things; a fraction counts as one.</summary>
    protected int OwnCount(string key) => (int)MathF.Ceiling(OwnBuff(key));

    protected HitData NewHit() => new(GetDamage(), WeaponData.WeaponKey);

    private void OnGameEnd(bool isWin) => Halt();
}
