namespace Cogfall.Playtest;

/// <summary>A real battle of one wave with one kind of enemy in it, and no cards, so that the enemy can be watched by itself.</summary>
internal sealed class Arena : IDisposable
{
    /// <summary>Ends once the first enemy is there. The miner holds his fire until he is <see cref="Armed"/>.</summary>
    public Arena(string enemy, int count = 1, int chapter = 1, int seed = 1, bool looped = false)
    {
        Host = GameHost.InLobby(new HostOptions { Seed = seed });
        LevelProgressManager.Instance.DebugSet(looped ? LevelDataContainer.Instance.ChapterDataList.Count : chapter - 1, 0);
        Data = Assets.Get<EnemyData>(enemy);
        LevelProgressManager.Instance.GetCurrentLevelData.WaveInfoList =
            [new WaveInfo { EnemyWaveInfoList = [new() { EnemyPrefab = Data.Prefab, SpawnCount = count, SpawnDelayEnemy = 0.4f }] }];
        Assets.Get<SkillConfig>("skills").SkillTimeList = [int.MaxValue];
        Assets.Get<MasterConfig>("Master Config").MinimumAlivePerWave = [0];
        Host.StartBattle();
        Armed = false;
        StatManager.ReplaceGlobalBuff(StatBuffKeys.CriticalChance, -1);

        Miner._healVFX.Object.SetActive(false);
        var health = Miner.CurrentHP;
        Miner.OnPlayerTakeDamageEvent += () =>
        {
            Hits.Add(health - Miner.CurrentHP);
            Miner.RefillHP(1);
        };
        Host.WaitUntil(() => Alive.Count > 0);
        First = Alive[0];
    }

    public static List<EnemyEntity> Alive => EnemyManager.Instance.AliveEnemyList;

    public static PlayerController Miner => PlayerController.Instance;

    public static bool Armed { set => Miner._weaponSlot.IsTriggerHeld = value; }

    public GameHost Host { get; }

    public EnemyData Data { get; }

    public EnemyEntity First { get; }

    public BossBase Boss => First.Object.Require<BossBase>();

    /// <summary>The damage of each hit that the miner took. He is healed after every one.</summary>
    public List<float> Hits { get; } = [];

    /// <summary>Keeps the deck at a height above the ground.</summary>
    public static void HoldDeck(float height)
    {
        PlatformManager.Instance.Enabled = PlatformManager.Instance.PlatformThruster.Enabled = false;
        PlatformManager.Instance._platform.Position = new Vector3(0, Floors.GroundY + height, 0);
    }

    public static void PlaceMiner(float x) => Miner.Transform.Position = Miner.Transform.Position with { X = x };

    public void WaitForStrike()
    {
        var struck = false;
        Boss.OnStrike.AddListener(() => struck = true);
        Host.WaitUntil(() => struck);
    }

    public void Dispose() => Host.Dispose();
}
