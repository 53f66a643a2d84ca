namespace Cogfall.Playtest;

/// <summary>Keeps a number of walkers alive under every weapon that can be mounted at once, in a wave that never ends.</summary>
internal sealed class EndlessCrowd
{
    private const float WalkerHealth = 40;
    private const float WallHeight = 200;

    private readonly int _size;
    private readonly Transform _drop;

    public EndlessCrowd(GameHost host, int size)
    {
        _size = size;
        host.WaitForWave();
        EnemyManager.Instance.ClearActiveSpawns();
        WaveManager.Instance.RemainingEnemyOnCurrentWave = int.MaxValue;
        MountEveryWeapon();

        // A crowd of hundreds is taller than one floor's walls.
        var walls = new SceneObject("Tall walls") { Layer = Layers.Wall };
        foreach (var side in new[] { -1, 1 })
            walls.Add(new BoxCollider2D { Size = new Vector2(4, WallHeight), Offset = new Vector2(side * (Floors.WallX + 2), WallHeight / 2), Friction = 0 });
        _drop = walls.Child("Drop").Transform;
    }

    /// <summary>No cards, and a miner who outlasts the measurement.</summary>
    public static void Prepare()
    {
        Assets.Get<SkillConfig>("skills").SkillTimeList = [int.MaxValue];
        ToughenMiner();
        Assets.Get<EnemyData>("walker").MaxHealth = WalkerHealth;
    }

    public static void ToughenMiner() => Assets.Get<BattleTuning>("battle").MinerHealth = 100_000;

    public static void MountEveryWeapon()
    {
        foreach (var weapon in WeaponDataManager.Instance.GetAllWeaponDatas().Where(weapon => weapon != WeaponDataManager.Instance.PlayerWeaponData))
        {
            if (weapon.weaponSlotType != WeaponSlotType.Slot || !WeaponSlotsManager.Instance.IsAllEquippedSlotOccupied())
                WeaponSlotsManager.Instance.EquipWeaponUsingKey(weapon.WeaponKey);
        }
    }

    public void TopUp()
    {
        for (var alive = EnemyManager.Instance.AliveEnemyCount; alive < _size; alive++)
        {
            _drop.Position = new Vector3(Rng.Range(-3.6f, 3.6f), Floors.GroundY + 1 + alive / 8f, 0);
            EnemyManager.Instance.SpawnEnemy(CrowdEnemies.Walker, _drop);
        }
    }
}
