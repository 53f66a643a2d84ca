/*
 * Checks the developer cheats: the F1 panel, the Ctrl hotkeys and the debug canvas, and that none
 * of them exists without the debug option. The tests start a lobby or battle with that option,
 * press keys or tap rows as a player would, or call GlobalManager directly. They then read the
 * game state, the progress and the balances. Several of them guard what a cheat might leave
 * behind, such as waiting batches, an open menu or deleted data.
 */
namespace Cogfall.Tests;

public class CheatTests
{
    private static readonly HostOptions Debug = new() { Debug = true };

    private static LevelProgressManager Progress => LevelProgressManager.Instance;

    [Fact]
    public void WithoutTheDebugOptionNoCheatCanBeReached()
    {
        using var host = GameHost.InBattle();
        host.Keys("F1");
        host.Keys("Ctrl", "W");
        Assert.False(GameHost.Shows("WinBattle"));
        Assert.NotEqual(GameState.GameEnd, GameManager.Instance.GameState);
        // Inactive objects are searched too, so the debug system must be absent and not merely
        // hidden.
        Assert.Null(Scenes.Find<DebugSystem>(includeInactive: true));
    }

    [Fact]
    public void InTheLobbyTheCurrencyCheatsPayAndTheBattleCheatsDoNothing()
    {
        using var host = GameHost.InLobby(Debug);
        host.Keys("F1");
        foreach (var row in new[] { "WinBattle", "LooseBattle", "WinWave", "KillPlayer", "[Button] +1000 GOLD", "[Button] +1000 GEM", "[Button] +1000 InGameCoin" })
            host.Tap(row);
        // The letter without Ctrl must do nothing; the balances below show only what the rows
        // paid.
        host.Keys("D");
        Assert.Equal([1000, 1000, 50, 0, 0], Balances());

        host.Keys("Ctrl", "D");
        // The hotkey adds 999999 to gold, gems and both keys, but 50 to the in-game currency: 1000
        // + 999999 = 1000999.
        Assert.Equal([1000999, 1000999, 100, 999999, 999999], Balances());
    }

    /// <summary>
    /// W wins and moves on to stage 1, F loses and stays, and K kills the miner, which leads to the
    /// revive offer and not straight to the end.
    /// </summary>
    [Theory]
    [InlineData("W", "GameEnd", 1)]
    [InlineData("F", "GameEnd", 0)]
    [InlineData("K", "Revive", 0)]
    public void HotkeysDecideTheBattle(string key, string state, int stage)
    {
        using var host = GameHost.InBattle(options: Debug);
        host.WaitForWave();

        // As a quick hand does it: Ctrl is let go within the frame in which the key goes down.
        Input.Post(new InputEvent(InputKind.KeyDown, Key: "Ctrl"));
        host.Step();
        // Both events arrive in one frame, so a hotkey that looked at Ctrl only after the frame's
        // events would find it released and be missed.
        Input.Post(new InputEvent(InputKind.KeyDown, Key: key));
        Input.Post(new InputEvent(InputKind.KeyUp, Key: "Ctrl"));
        host.Step();
        Assert.Equal((state, stage), ($"{GameManager.Instance.GameState}", Progress.CurrentStageIndex));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void WinWaveEndsTheWaveWithOrWithoutEnemies(int alive)
    {
        using var host = GameHost.InBattle(options: Debug);
        host.WaitUntil(() => WaveManager.Instance.IsWaveRunning && EnemyManager.Instance.AliveEnemyCount >= alive);
        // This is the live list, so the loop below ends because each death shortens it.
        var enemies = EnemyManager.Instance.AliveEnemyList;
        while (enemies.Count > alive) enemies[0].TakeDamage(new HitData(float.MaxValue));
        // A copy taken before the cheat runs. The cheat is expected to kill from the end of the
        // list to its start.
        List<EnemyEntity> lastFirst = [.. Enumerable.Reverse(enemies)], died = [];
        EnemyManager.Instance.OnEnemyDeathEvent += died.Add;

        GlobalManager.Instance.WinWave();
        Assert.Equal(lastFirst, died);
        Assert.Equal(1, WaveManager.Instance.CurrentWaveIndex);
    }

    [Fact]
    public void WinWaveLeavesNoBatchBehindForTheNextWave()
    {
        using var host = GameHost.InLobby(Debug);
        // Must be set before the battle starts. The brute waits for the walker's death, so killing
        // the walker through the cheat is just what would call it.
        LevelProgressManager.Instance.GetCurrentLevelData.WaveInfoList = [Wave("walker", "brute"), Wave("booster")];
        host.StartBattle();
        host.WaitUntil(() => EnemyManager.Instance.AliveEnemyCount > 0);

        GlobalManager.Instance.WinWave();
        host.WaitUntil(() => WaveManager.Instance.IsWaveRunning);
        host.Run(0.2f);
        // Only the booster may be there; a brute left over from the first wave would make it two.
        Assert.Equal(1, EnemyManager.Instance.AliveEnemyCount);

        // One enemy to a batch, each called by the death of the one before it.
        static WaveInfo Wave(params string[] enemies) => new()
        {
            EnemyWaveInfoList = [.. enemies.Select(id => new WaveEnemyInfo
            {
                EnemyPrefab = Assets.Get<EnemyData>(id).Prefab,
                SpawnCount = 1,
                StartAfterPreviousWavePercentage = 100,
            })],
        };
    }

    [Fact]
    public void WinningTheLastWaveUnderTheSettingsClosesThem()
    {
        using var host = GameHost.InBattle(options: Debug);
        host.WaitForWave();
        // Puts the battle past its last wave, so that ending the current one wins it.
        WaveManager.Instance.SetWaveIndex(int.MaxValue);
        host.Tap("Settings");
        host.Keys("Ctrl", "A");
        Assert.Equal((GameState.GameEnd, false), (GameManager.Instance.GameState, CommonStuff.SettingMenu.Instance!.isActive));
    }

    [Fact]
    public void AJumpReachesItsStageEvenFromAPausedBattle()
    {
        using var host = GameHost.InBattle(options: Debug);
        // Time stands still during the skill choice, so the jump must not depend on game time.
        host.WaitUntil(() => GameManager.Instance.GameState == GameState.SkillChoice);
        host.Keys("F1");
        foreach (var step in new[] { "Chapter up", "Chapter up", "Chapter up", "Stage up", "Stage up", "[Button] SET Chapter & STAGE" }) host.Tap(step);
        host.WaitForScene(SceneType.Lobby);
        // Three steps up lead to chapter 3 and two to stage 2. The first three chapters have 15
        // stages, and 15 + 2 = 17.
        Assert.Equal((3, 2, 17), (Progress.CurrentChapterIndex, Progress.CurrentStageIndex, Progress.IncrementalStageIndex));
    }

    [Fact]
    public void DeletedDataStaysDeletedAndNewProgressIsKept()
    {
        using var host = GameHost.InLobbyAt(chapter: 3, stage: 2, Debug);
        // Fills the balances first, so that riches still held in memory would show if they were
        // written back after the deletion.
        host.Keys("Ctrl", "D");
        host.Keys("F1");
        host.Tap("DeleteData");
        host.WaitForScene(SceneType.Gameplay);
        GlobalManager.Instance.Gold();

        host.Restart();
        // Only the gold gained after the deletion is left; it also proves that saving works again.
        Assert.Equal([1000, 0, 0, 0, 0], Balances());
        Assert.Equal((0, 0), (Progress.CurrentChapterIndex, Progress.CurrentStageIndex));
    }

    [Fact]
    public void TheDebugCanvasMountsAWeapon()
    {
        using var host = GameHost.InBattle(options: Debug);
        var saw = Assets.Get<WeaponData>("saw");
        // The debug canvas is there from the start of the battle, without F1.
        host.Tap($"Mount {saw.Title}");
        Assert.True(WeaponSlotsManager.HasWeapon(saw.WeaponKey));
    }

    /// <summary>
    /// The order is gold, gems, in-game currency, large keys, small keys; the expected arrays above
    /// rely on it.
    /// </summary>
    private static int[] Balances() =>
        Array.ConvertAll(
            [ResourceType.Coin_Gold, ResourceType.Gem_Purple, ResourceType.InGameCurrency, ResourceType.Key_Large, ResourceType.Key_Small],
            ResourceManager.Instance.GetRemainingAmount);
}
