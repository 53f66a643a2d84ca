using CommonStuff;

namespace Cogfall.GameFlow;

internal sealed partial class GlobalManager
{
    /// <summary>Enough for any shield and all of a boss's lives, and a limit for what cannot be hurt at present.</summary>
    private const int MostHitsPerEnemy = 50;

    /// <summary>Where <see cref="SetChapterAndStage"/> goes.</summary>
    internal int ChapterIndex, StageIndex;

    public void AddResources(ResourceType resourceType, int amount) => ResourceManager.Current?.resourceDatabase.ChangeResourceAmount(resourceType, amount);

    public void Gold() => AddResources(ResourceType.Coin_Gold, 1000);

    public void Gem() => AddResources(ResourceType.Gem_Purple, 1000);

    public void InGameCurrency() => AddResources(ResourceType.InGameCurrency, 50);

    public void AddInfiniteResource()
    {
        foreach (var currency in new[] { ResourceType.Coin_Gold, ResourceType.Gem_Purple, ResourceType.Key_Large, ResourceType.Key_Small })
            AddResources(currency, 999999);
    }

    public void WinBattle() => EndBattle(isWin: true);

    public void LooseBattle() => EndBattle(isWin: false);

    public void WinWave()
    {
        if (EnemyManager.Current is not { } enemies || WaveManager.Current is not { } waves) return;
        SettingMenu.Instance?.Hide();
        enemies.CanSpawn = false;
        enemies.ClearActiveSpawns();
        waves.RemainingEnemyOnCurrentWave = enemies.AliveEnemyCount;
        // No death is coming to end it.
        if (enemies.AliveEnemyCount == 0) waves.WaveEnd();
        foreach (var enemy in Enumerable.Reverse(enemies.AliveEnemyList).ToList())
        {
            for (var hits = 0; hits < MostHitsPerEnemy && enemy.IsAlive() && !enemy.IsDead; hits++)
                enemy.Hittable.OnHit(new HitData(100000000, DamageType: DamageType.Critical));
        }

        // These deaths may have called further batches, which would pour into the next wave.
        enemies.ClearActiveSpawns();
    }

    public void KillPlayer()
    {
        if (PlayerController.Current is not { } player) return;
        // Closing the settings later would resume the game under the revive offer.
        SettingMenu.Instance?.Hide();
        player.OnTakeDamage(new HitData(99999, DamageType: DamageType.Critical));
    }

    public void SetChapterAndStage()
    {
        SettingMenu.Instance?.Hide();
        GameManager.Current?.Abandon();
        LevelProgressManager.Instance.DebugSet(ChapterIndex, StageIndex);
        DebugPanel.Current?.Hide();
        // A second jump replaces the first, and none starts in the middle of another load.
        StopAllRoutines();
        StartRoutine(ReloadSoon());
    }

    public void DeleteData()
    {
        DeleteAllData();
        // Otherwise the next start wipes again, and the stores write back what they still hold.
        Preferences.SetInt(_savedVersionKey, _savedID);
        foreach (var store in Object.GetAllInChildren<ISavedStore>(includeInactive: true)) store.Load();
        LobbyRewardSpawnerManager.ClearRewardInfos();
        ChapterIndex = StageIndex = 0;
        SetChapterAndStage();
    }

    private static void EndBattle(bool isWin)
    {
        if (GameManager.Current is not { } battle) return;
        SettingMenu.Instance?.Hide();
        battle.OnGameEnd(isWin);
        DebugPanel.Current?.Hide();
    }

    private IEnumerator<Wait> ReloadSoon()
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.Until(() => !SceneLoader.Instance.IsCovering);
        GameManager.Current?.Abandon();
        ReloadScene();
    }
}
