namespace Cogfall.Battle;

/// <summary>A weapon that fires by itself. Its slot drives it once a fixed step.</summary>
internal abstract class BaseWeapon : Component
{
    internal required WeaponData WeaponData;

    /// <summary>Where bullets appear; its up is the firing direction.</summary>
    internal required Transform SpawnPoint;
    internal Transform? RecoilHolder;
    internal ParticleSystem? MuzzleVFX;
    internal UniqueKey? shootSoundKey;
    protected float _baseDamage;

    public bool IsCoolingDown { get; private set; }

    public Transform? CurrentTargetTransform { get; protected set; }

    protected float AimSpeed => WeaponData.AimSpeed;

    protected TargetType TargetType => WeaponData.TargetType;

    public void Initialize() => _baseDamage = WeaponData.weaponStatInfos[0].GetStatValue(WeaponDataManager.Instance.GetWeaponLevelNo(WeaponData) - 1);

    public virtual float GetDamage() => _baseDamage + _baseDamage * TotalBuff(StatBuffKeys.DamageMultiplier);

    public virtual float GetFireDelay() => WeaponData.FireDelay / TotalBuff(StatBuffKeys.FireRate, 1);

    public float GetCooldown() => WeaponData.Cooldown;

    public float GetShotBeforeCooldown() => WeaponData.ShotsBeforeCooldown + WeaponData.ShotsBeforeCooldown * TotalBuff(StatBuffKeys.ShotsBeforeCooldown);

    /// <summary>A weapon without a cooldown never calls back.</summary>
    public void StartCooldown(Action? OnComplete = null)
    {
        IsCoolingDown = GetCooldown() > 0;
        if (!IsCoolingDown) return;
        After(GetCooldown(), () =>
        {
            IsCoolingDown = false;
            OnComplete?.Invoke();
        });
    }

    public abstract void OnUpdate(float deltaTime);

    public abstract void OnShoot(Vector3 direction);

    public virtual void OnEquip(WeaponSlot slot) { }

    public virtual void OnUnequip() { }

    /// <summary>One of its bullets hit something, or (null) reached its end.</summary>
    public virtual void OnHit(Hittable? hittable) { }

    public virtual void OnAnyStatChange() { }

    /// <summary>Takes the evolved look, where there is one.</summary>
    public virtual void SwitchVisual(bool isSpecial) { }

    protected override void OnWake() => StatManager.Instance.OnStatUpdateEvent += OnAnyStatChange;

    protected override void OnDestroy() => StatManager.Instance.OnStatUpdateEvent -= OnAnyStatChange;

    protected float TotalBuff(string key, float fallback = 0) => StatManager.GetTotalBuff(WeaponData.WeaponKey, key, fallback);

    /// <summary>Asks for a target by the catalogue's rule. Without one, the last stays noted.</summary>
    protected EnemyEntity? FindTarget()
    {
        var enemy = EnemyManager.Instance.GetEnemy(TargetType, Transform.Position);
        CurrentTargetTransform = enemy?.Transform ?? CurrentTargetTransform;
        return enemy;
    }

    /// <summary>Turns a transform's up toward a point, at the catalogue's speed.</summary>
    protected void Aim(Transform turning, Vector3 at, float deltaTime) =>
        turning.Rotation = Quaternion.Slerp(turning.Rotation, Maths.RotationZ((at - turning.Position).XY().Angle() - 90), Maths.Clamp01(AimSpeed * deltaTime));

    /// <summary>An active bullet at the muzzle, loaded with this weapon's hit and ready to be shot.</summary>
    protected T? LoadBullet<T>(float damage, StatusEffectInfo? status = null)
        where T : BulletBase
    {
        if (BulletPoolManager.GetBullet(WeaponData.BulletKey!) is not T bullet)
        {
            Log.Error("bullet now found");
            return null;
        }

        (bullet.Transform.Position, bullet.Transform.Rotation) = (SpawnPoint.Position, SpawnPoint.Rotation);
        bullet.Object.SetActive(true);
        bullet.HitData = new HitData(damage, WeaponData.WeaponKey, status);
        return bullet;
    }

    /// <summary>The flash, the sound and the kick of one shot.</summary>
    protected void ShowShot()
    {
        MuzzleVFX?.Play();
        AudioManager.PlaySfxOneShot(shootSoundKey);
        RecoilHolder?.CompleteTweens();
        RecoilHolder?.PunchPosition(new Vector3(0, 0.2f, 0), 0.07f).Ease(Ease.OutBack);
    }
}
