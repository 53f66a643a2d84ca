namespace Cogfall.Playtest;

/// <summary>A real battle with the gun, the waves and the cards held back, so that weapons can be watched by themselves.</summary>
internal sealed class FiringRange : IDisposable
{
    private readonly Transform _spawnPoint;
    private int _spawned;

    public FiringRange(int seed = 1, int chapter = 1)
    {
        Host = GameHost.InBattle(chapter, options: new HostOptions { Seed = seed });
        Host.WaitForWave();
        _spawnPoint = new SceneObject("Range spawn").Transform;
        WaveManager.Instance.RemainingEnemyOnCurrentWave = 9999;
        EnemyManager.Instance.ClearActiveSpawns();
        EnemyManager.Instance.StartWave(0, new WaveInfo { EnemyWaveInfoList = [] });
        foreach (var early in EnemyManager.Instance.AliveEnemyList.ToList()) early.TakeDamage(new HitData(early.CurrentHealth));
        PlayerController.Instance._weaponSlot.IsTriggerHeld = false;
        PlayerController.Instance.Get<Hittable>()!.DestroyComponent();
        Scenes.Find<SkillProgressManager>()!.Enabled = false;
        PlatformManager.Instance.Enabled = PlatformManager.Instance.PlatformThruster.Enabled = false;
        StatManager.RemoveGlobalBuff(StatBuffKeys.CriticalChance);
        DeckHeight = 6;
    }

    public GameHost Host { get; }

    /// <summary>So many enemies are kept alive: each that dies is replaced through a tunnel.</summary>
    public int Crowd { get; set; }

    /// <summary>The kinds that the crowd is made of, in turn.</summary>
    public string[] CrowdKinds { get; set; } = ["walker"];

    public float CrowdHealth { get; set; } = 6;

    /// <summary>The health that enemies have lost, not counting overkill.</summary>
    public float HealthTaken { get; private set; }

    public int Kills { get; private set; }

    /// <summary>Above the ground.</summary>
    public float DeckHeight
    {
        set => PlatformManager.Instance._platform.Position = new Vector3(0, Floors.GroundY + value, 0);
    }

    public BaseWeapon Mount(string id)
    {
        var key = Assets.Get<WeaponData>(id).WeaponKey;
        WeaponSlotsManager.Instance.EquipWeaponUsingKey(key);
        return WeaponSlotsManager.GetAllWeaponsWithKey(key)[0];
    }

    public void Run(float seconds) => RunUntil(() => (seconds -= GameHost.FrameSeconds) < -GameHost.FrameSeconds / 2, seconds + 1);

    public void RunUntil(Func<bool> condition, float timeout = 30) => Host.WaitUntil(() =>
    {
        var tunnels = WaveEntityManger.Instance.CurrentWaveEntity.enemySpawnPoints;
        if (EnemyManager.Instance.AliveEnemyCount < Crowd && Clock.FrameCount % 6 == 0) Spawn(tunnels[_spawned % tunnels.Count].Position, CrowdHealth);
        return condition();
    }, timeout);

    /// <summary>An enemy that hangs where it is put.</summary>
    public EnemyEntity Dummy(Vector3 at, float health = 1000)
    {
        var enemy = Spawn(at, health);
        (enemy.AI!.Enabled, enemy.Rigidbody.Kind) = (false, BodyKind.Kinematic);
        return enemy;
    }

    public void Dispose() => Host.Dispose();

    private EnemyEntity Spawn(Vector3 at, float health)
    {
        _spawnPoint.Position = at;
        var enemy = EnemyManager.Instance.SpawnEnemy(Assets.Get<EnemyData>(CrowdKinds[_spawned % CrowdKinds.Length]).Prefab, _spawnPoint)!;

        // A spawn works its health out from the stage; do it again with a base that gives the health wanted.
        (enemy.MaxHealth, enemy.Rigidbody.Velocity) = (enemy.MaxHealth + health - enemy.CurrentHealth, default);
        enemy.Initialize(EnemyManager.Instance.PlayerTransform);
        enemy.OnTakeDamageEvent -= Count;
        enemy.OnTakeDamageEvent += Count;
        _spawned++;
        return enemy;
    }

    private void Count(HitData hit, EnemyEntity enemy)
    {
        HealthTaken += hit.Damage + MathF.Min(0, enemy.CurrentHealth);
        if (enemy.CurrentHealth <= 0) Kills++;
    }
}
