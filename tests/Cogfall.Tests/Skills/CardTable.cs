/*
 * Gives the card tests a shared vocabulary on top of the game's singletons. QuietBattle goes
 * through the lobby and then calls StartQuietBattle, which a test can call again on the same host
 * for a further battle. Choose then activates cards by id, while HurtTo and Spawn set up the
 * health and the crowd that some cards ask for.
 */
namespace Cogfall.Tests;

/// <summary>Short words for the tests of cards.</summary>
internal static class CardTable
{
    public static SkillChoiceManager Choice => SkillChoiceManager.Instance;

    public static List<BaseSkillData> AllCards => Choice.SkillConfig.SkillDataList;

    public static PlayerController Miner => PlayerController.Instance;

    /// <summary>A battle whose first wave has just started, brings no enemies and does not end.</summary>
    public static GameHost QuietBattle(int seed = 1, bool allWeapons = false, Action? prepare = null)
    {
        var host = GameHost.InLobby(new HostOptions { Seed = seed }, prepare);
        if (allWeapons) WeaponDataManager.Instance.DebugUnlockAllWeapons();
        host.StartQuietBattle();
        return host;
    }

    public static void StartQuietBattle(this GameHost host)
    {
        // A battle started from within another is already in the Gameplay scene, so WaitForScene
        // alone could return on the old one. A changed StatManager shows that the new battle is
        // up.
        var previous = StatManager.Instance;
        TestBattle.Arrange([[], [], [], []]);
        SceneLoader.Instance.LoadScene(SceneType.Gameplay, null, true);
        host.WaitUntil(() => StatManager.Instance != previous);
        host.WaitForScene(SceneType.Gameplay);
        TestBattle.Settle(host);
        WaveManager.Instance.RemainingEnemyOnCurrentWave = int.MaxValue;
    }

    public static BaseSkillData Card(string id) => Assets.Get<BaseSkillData>(id);

    public static void Choose(params string[] ids)
    {
        foreach (var id in ids) Choice.ActivateSkill(Card(id));
    }

    public static void Offer(params string[] ids) => Choice.Offer([.. ids.Select(Card)]);

    /// <summary>
    /// The hit is the gap down to the share: at 80 of 100 health, a share of 0.3 deals 50.
    /// </summary>
    public static void HurtTo(float share) => Miner.OnTakeDamage(new HitData(Miner.CurrentHP - Miner.TotalHP * share));

    public static void Spawn(int count)
    {
        var tunnels = WaveEntityManger.Instance.CurrentWaveEntity.enemySpawnPoints;
        for (var i = 0; i < count; i++) EnemyManager.Instance.SpawnEnemy(CrowdEnemies.Walker, tunnels[i % tunnels.Count]);
    }

    /// <summary>Some cards roll for it at every ask.</summary>
    public static bool CanComeUp(BaseSkillData card) => Enumerable.Range(0, 100).Any(_ => card.IsAvailable());
}
