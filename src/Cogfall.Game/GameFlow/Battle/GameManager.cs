namespace Cogfall.GameFlow;

/// <summary>The battle's conductor: waves and their banners, death and revive, and the end. It starts after everything that listens to it.</summary>
internal sealed class GameManager : SingletonNonpersistent<GameManager>
{
    private const float FirstWaveDelay = 2;
    private const float ReviveGraceSeconds = 2;

    internal required SkillProgressManager skillProgressManager;
    internal required GameplayUIManager GameplayUIManager;
    internal required PlayerController PlayerController;
    internal required WaveManager WaveManager;
    internal UniqueKey? gameplayBgMusicBgKey;

    // The step that kills the miner can also open the cards or end the wave; a revive goes back to that.
    private GameState _stateAfterRevive;

    /// <summary>Listeners still see the stage just played: a win is saved only afterwards.</summary>
    public static event Action<bool>? OnGameEndEvent;

    /// <summary>The end is final.</summary>
    public GameState GameState { get; private set => field = field == GameState.GameEnd ? field : value; }

    private static LevelProgressManager Progress => LevelProgressManager.Instance;

    public void OnShowSkillChoice() => GameState = GameState.SkillChoice;

    public void OnSkillChoiceEnd() => GameState = GameState.Gameplay;

    public void OnGameEnd(bool isWin)
    {
        if (GameState == GameState.GameEnd) return;
        GameState = GameState.GameEnd;
        TimeManager.Instance.SetGamePauseState(true);
        GameplayUIManager.ShowGamePlayUI(false);
        if (isWin) GameEventManager.LevelComplete(Progress.IncrementalStageIndex);
        else GameEventManager.LevelFail(Progress.IncrementalStageIndex);
        OnGameEndEvent?.Invoke(isWin);
        if (isWin) Progress.OnLevelComplete();
    }

    /// <summary>Ends the battle with no result, and lets time run for the scene switch that follows.</summary>
    public void Abandon()
    {
        GameState = GameState.GameEnd;
        TimeManager.Instance.SetGamePauseState(false);
        TimeManager.Instance.SetDoubleSpeedState(false);
    }

    protected override void OnStart()
    {
        WaveManager.OnWaveEndEvent += OnWaveEnd;
        PlayerController.OnPlayerDeathEvent += OnPlayerDeath;
        TimeManager.Instance.OnGamePausedEvent += KeepOfferPaused;
        After(FirstWaveDelay, OnWaveStart);
        GameplayUIManager.ShowGamePlayUI(false);
        skillProgressManager.Initialize();
        GameplayUIManager.Initialize();
        PlayerController.Initialize();
        WaveManager.Initialize();
        AudioManager.Instance.PlayBackgroundMusic(gameplayBgMusicBgKey);
        GameEventManager.LevelStart(Progress.IncrementalStageIndex);
    }

    protected override void OnDestroy()
    {
        WaveManager.OnWaveEndEvent -= OnWaveEnd;
        TimeManager.Current?.OnGamePausedEvent -= KeepOfferPaused;
    }

    /// <summary>The miner can fall as the settings open, and they let time run again when they close.</summary>
    private void KeepOfferPaused(bool isPaused)
    {
        if (!isPaused && GameState == GameState.Revive) TimeManager.Instance.SetGamePauseState(true);
    }

    private void OnWaveStart()
    {
        if (GameState == GameState.GameEnd) return;
        GameState = GameState.Gameplay;
        GameplayUIManager.ShowGamePlayUI(true);
        GameplayUIManager.ShowWaveMessage(true, () =>
        {
            if (GameState == GameState.GameEnd) return;
            WaveManager.StartWave();
            PlatformManager.Instance.FallActive(true);
        });
    }

    private void OnWaveEnd(int waveIndex, WaveInfo wave)
    {
        if (GameState == GameState.Revive) _stateAfterRevive = GameState.Transition;
        else GameState = GameState.Transition;
        PlatformManager.Instance.FallActive(false);
        if (waveIndex >= WaveManager.TotalWaveCount - 1)
        {
            OnGameEnd(true);
            return;
        }

        GameEventManager.WaveComplete(Progress.IncrementalWaveIndex);
        GameplayUIManager.ShowWaveMessage(false, () =>
        {
            if (GameState == GameState.GameEnd) return;
            GameplayUIManager.ShowGamePlayUI(false);
            WaveEntityManger.Instance.WaveSwitch(OnWaveStart);
        });
    }

    private void OnPlayerDeath()
    {
        if (GameState is GameState.Revive or GameState.GameEnd) return;
        (_stateAfterRevive, GameState) = (GameState, GameState.Revive);
        TimeManager.Instance.SetGamePauseState(true);
        UIRevive.Instance.Show(OnReviveAnswer);
        GameplayUIManager.ShowGamePlayUI(false);
    }

    private void OnReviveAnswer(bool isRevived, float hp)
    {
        if (!isRevived) OnGameEnd(false);
        if (GameState == GameState.GameEnd) return;
        GameState = _stateAfterRevive;
        TimeManager.Instance.SetGamePauseState(GameState == GameState.SkillChoice);
        PlayerController.Revive();
        GameplayUIManager.ShowGamePlayUI(true);

        // Without its collider the deck sheds whatever stands on it.
        var platform = PlatformManager.Instance;
        platform.BoostUp(15, 10, null, forced: true);
        platform.SetPlatformColliderActive(false);
        After(ReviveGraceSeconds, () => platform.SetPlatformColliderActive(true), realTime: true);
        GameEventManager.Revive(Progress.CurrentChapterIndex, Progress.CurrentStageIndex, WaveManager.CurrentWaveIndex);
    }
}

internal enum GameState { Gameplay, SkillChoice, Transition, GameEnd, Revive }
