/*
 * Keeps the miner's health and reports its changes through events. Initialize has to run first: it
 * arms the slot, hooks the wave events and sets the total that SetHP clamps against. Damage,
 * healing and revival then all end in SetHP, while SetDead keeps the flag, the animation and the
 * healing routine in step. A hit is refused after his death, in the truce between waves, in the
 * grace after a revival and once the game has ended.
 */
namespace Cogfall.Battle;

/// <summary>The miner: his health, his gun, and his roll along the deck under the player's hand.</summary>
internal sealed partial class PlayerController : SingletonNonpersistent<PlayerController>
{
    public const string Tag = "Player";
    private const float ReviveGraceSeconds = 2;

    internal required Animator _animator;
    internal required UniqueKey damageKey, hpKey;
    internal required WeaponSlot _weaponSlot;
    internal required WeaponData _weaponData;
    internal required float baseHp;
    internal required ParticleSystem _healVFX, _healLongVFX, _takeDamageVFX, _feverModeVFX;
    internal UniqueKey? _damageSFX, _healSFX, _reviveSFX;
    internal List<PlayerVisualInfo> visualInfos = [];
    private bool _canTakeDamage = true;

    // Kept apart from the truce between waves, so that the end of one does not end the other.
    private Tween _reviveGrace;
    private Routine? _healOverTimeRoutine;

    public event Action? OnPlayerTakeDamageEvent, OnPlayerDeathEvent;

    /// <summary>Current and total health.</summary>
    public event Action<float, float>? OnPlayerHPChangeEvent;

    public float TotalDamage { get; private set; }

    public float TotalHP { get; private set; }

    public float CurrentHP { get; private set; }

    public bool IsDead { get; private set; }

    public Transform? CurrentTargetTransform => _weaponSlot.CurrentWeapon?.CurrentTargetTransform;

    public void Initialize()
    {
        var equipment = RpgEquipmentManager.Instance;
        _weaponSlot.Equip(_weaponData.WeaponPrefab);
        _weaponSlot.IsTriggerHeld = true;
        WaveManager.OnWaveStartEvent += OnWaveStart;
        WaveManager.OnWaveEndEvent += OnWaveEnd;
        // Reads CurrentWeapon, so the slot must have been equipped first.
        TotalDamage = _weaponSlot.CurrentWeapon!.GetDamage() + equipment.GetPlayerEquipmentStat(damageKey.UniqueId);
        TotalHP = baseHp + equipment.GetPlayerEquipmentStat(hpKey.UniqueId);
        // Comes after TotalHP is set, because SetHP clamps to it; with a total still at 0 he would
        // start with no health.
        SetHP(TotalHP);
        PlayerVisualInfo.Dress(visualInfos);
    }

    public void OnTakeDamage(HitData hit)
    {
        // The results screen lets time run, but the fight is over.
        if (IsDead || !_canTakeDamage || _reviveGrace.IsActive || GameManager.Instance.GameState == GameState.GameEnd) return;
        CameraManager.Shake();
        _takeDamageVFX.Play();
        CurrentHP = Math.Clamp(CurrentHP - hit.Damage, 0, TotalHP);
        AudioManager.PlaySfxOneShot(_damageSFX, 0.2f);
        if (CurrentHP <= 0)
        {
            // Set before the events go out, so that a further hit dealt from one of their handlers
            // is refused at the top.
            SetDead(true);
            SetHP(0);
            OnPlayerDeathEvent?.Invoke();
        }

        OnPlayerTakeDamageEvent?.Invoke();
        // Reports health as the handlers left it: if a death handler revives him at once, this
        // sends the full total and not zero.
        SetHP(CurrentHP);
    }

    /// <summary>Heals by a share of the total: 0.2 is a fifth.</summary>
    public void RefillHP(float percent)
    {
        _healVFX.Play();
        AudioManager.PlaySfx(_healSFX);
        // With 110 of 120 left, a share of 0.2 adds 24, and SetHP stops the sum at 120.
        SetHP(CurrentHP + TotalHP * percent);
    }

    /// <summary>Heals now and then again and again, until his next death.</summary>
    public void HealOverTime(float healPercent, float healDelay)
    {
        // A new call replaces the running routine; otherwise both would go on healing side by
        // side.
        _healOverTimeRoutine?.Stop();
        _healOverTimeRoutine = StartRoutine(Heal());

        IEnumerator<Wait> Heal()
        {
            while (!IsDead)
            {
                RefillHP(healPercent);
                yield return Wait.Seconds(healDelay);
            }
        }
    }

    public void Revive()
    {
        SetDead(false);
        // Counted in real time, so slowing or stopping the game's clock does not stretch it.
        // OnTakeDamage asks whether it is still active.
        _reviveGrace = Tween.Delay(this, ReviveGraceSeconds, null).RealTime();
        _healLongVFX.Play();
        AudioManager.PlaySfx(_reviveSFX);
        SetHP(TotalHP);
    }

    public void OnActivateFeverMode(float duration)
    {
        _feverModeVFX.Play();
        After(duration, _feverModeVFX.Stop, realTime: true);
    }

    public void OnChangeTrippleShootState(bool state) => (_weaponSlot.CurrentWeapon as PlayerWeapon)?.ToggleTrippleShootBlock(state);

    protected override void OnDestroy()
    {
        WaveManager.OnWaveStartEvent -= OnWaveStart;
        WaveManager.OnWaveEndEvent -= OnWaveEnd;
    }

    private void SetHP(float value)
    {
        CurrentHP = Math.Clamp(value, 0, TotalHP);
        OnPlayerHPChangeEvent?.Invoke(CurrentHP, TotalHP);
    }

    private void SetDead(bool dead)
    {
        IsDead = dead;
        _animator.SetBool("isDead", dead);
        if (dead) _healOverTimeRoutine?.Stop();
    }

    private void OnWaveStart(int waveIndex, WaveInfo wave) => _canTakeDamage = true;

    private void OnWaveEnd(int waveIndex, WaveInfo wave)
    {
        // Holds until OnWaveStart lifts it, so shots still in the air after the wave cannot hurt
        // him.
        _canTakeDamage = false;
        Tween.To(this, () => Transform.Position.X, RollTo, 0, 1).Delay(1);
    }
}
