/*
 * MaxArrowCount decides both how many arrows are fired and how many are shown on the bow. OnShoot
 * ignores its direction, as each spawn point's own up gives the fan its shape.
 */
namespace Cogfall.Battle;

/// <summary>Fires a fan of piercing arrows, and is wound up again after a number of them.</summary>
internal sealed class WeaponCrossbow : LauncherWeapon<BulletBase>
{
    internal required List<SceneObject> _arrowVisuals;
    internal required List<Transform> _spawnPoints;

    /// <summary>
    /// Five extra arrows with three spawn points still make three.
    /// </summary>
    public int MaxArrowCount => Math.Min(1 + OwnCount(StatBuffKeys.Crossbow_Shot_Count), _spawnPoints.Count);

    public override void OnEquip(WeaponSlot slot) => OnAnyStatChange();

    public override void OnAnyStatChange()
    {
        for (var i = 0; i < _arrowVisuals.Count; i++) _arrowVisuals[i].SetActive(i < MaxArrowCount);
    }

    public override void OnShoot(Vector3 direction)
    {
        for (var i = 0; i < MaxArrowCount; i++) Launch(_spawnPoints[i], _spawnPoints[i].Up);
    }

    protected override void Fire()
    {
        base.Fire();
        CoolDownWhenSpent();
    }
}
