/*
 * Draws the battle's state from events of the wave, player, enemy and skill managers. The skill
 * events are attached in OnWake, the others in Initialize, which needs the wave manager and the
 * player to exist already. Counters are written straight into their texts, while the wave and boss
 * banners share one slide-in, hold and slide-out sequence. OnDestroy lets go of the static events.
 */
namespace Cogfall.GameFlow;

/// <summary>The battle's counters, bars and banners. It only listens and draws.</summary>
internal sealed class GameplayUIManager : SingletonNonpersistent<GameplayUIManager>
{
    private const float OffScreenX = 900;

    internal required CanvasGroup gamePlayCanvasGroup, waveCanvasGroup, SlideTUTCanvasGroup, bossIncomingCanvasGroup;
    internal required Text enemyCountText, waveCountText, waveText, skillLevelText, playerHealthText, bossIncomingText;
    internal required Image skillProgressBar, playerHealthBar, playerDamageFeedbackOverlay;
    internal UniqueKey? waveStartSoundKey, waveCompleteSoundKey, bossSoundKey;

    /// <summary>
    /// Call it once per battle: a second call would attach the handlers again, and each event would
    /// then be handled twice.
    /// </summary>
    public void Initialize()
    {
        WaveManager.OnInitializeEvent += OnInitializeEvent;
        WaveManager.OnWaveStartEvent += OnWaveStart;
        WaveManager.OnWaveEndEvent += OnWaveEnd;
        WaveManager.Instance.OnRemainingEnemyChangedEvent += OnRemainingEnemyCount;
        PlayerController.Instance.OnPlayerHPChangeEvent += OnUpdatePlayerHP;
        PlayerController.Instance.OnPlayerTakeDamageEvent += () => Flash(0.4f, 0.2f);
        EnemyManager.OnBossSpawnEvent += ShowBossIncomingUI;

        var hint = SlideTUTCanvasGroup;
        hint.Object.SetActive(true);
        // The hint fades in, stays for 4 seconds, fades out, and is switched off only when the
        // last fade is done.
        hint.TweenAlpha(1, 0.3f).OnComplete(() => hint.TweenAlpha(0, 0.3f).Delay(4).OnComplete(() => hint.Object.SetActive(false)));
    }

    /// <summary>What cannot be seen cannot be pressed either.</summary>
    public void ShowGamePlayUI(bool isShow)
    {
        gamePlayCanvasGroup.SetInput(isShow);
        gamePlayCanvasGroup.TweenAlpha(isShow ? 1 : 0, 0.2f).RealTime();
    }

    /// <summary>
    /// The action runs when the text has left the screen, not when the banner appears: 0.4 seconds
    /// in, 0.7 of rest and 0.3 out, so about 1.4 seconds after the call at normal speed.
    /// </summary>
    public void ShowWaveMessage(bool isStart, Action? action)
    {
        waveText.Content = $"Wave {WaveManager.Instance.CurrentWaveIndex + 1} {(isStart ? "Start" : "Complete")} !!";
        AudioManager.PlaySfx(isStart ? waveStartSoundKey : waveCompleteSoundKey);
        SlideIn(waveCanvasGroup, waveText, 0).OnComplete(() => After(0.7f, () => SlideOut(waveCanvasGroup, waveText).OnComplete(action), realTime: true));
    }

    public void SetSkillProgressSliderValue(float percent)
    {
        // An older fill still under way would fight the new one over the same bar.
        skillProgressBar.KillTweens();
        skillProgressBar.TweenFill(percent, 0.2f).RealTime();
    }

    public void SetSkillLevel(int level) => skillLevelText.Content = "Lv. " + level;

    protected override void OnWake()
    {
        base.OnWake();
        SetSkillProgressSliderValue(0);
        SkillProgressManager.OnSkillProgressUpdateEvent += SetSkillProgressSliderValue;
        SkillProgressManager.OnSkillLevelUpdateEvent += SetSkillLevel;
    }

    /// <summary>
    /// These events are static and outlive the scene, so a handler left behind would draw on a
    /// destroyed screen. Removing one that was never attached does no harm, which covers a battle
    /// where Initialize did not run.
    /// </summary>
    protected override void OnDestroy()
    {
        SkillProgressManager.OnSkillProgressUpdateEvent -= SetSkillProgressSliderValue;
        SkillProgressManager.OnSkillLevelUpdateEvent -= SetSkillLevel;
        WaveManager.OnInitializeEvent -= OnInitializeEvent;
        WaveManager.OnWaveStartEvent -= OnWaveStart;
        WaveManager.OnWaveEndEvent -= OnWaveEnd;
        EnemyManager.OnBossSpawnEvent -= ShowBossIncomingUI;
    }

    private static void Punch(Text text) => text.Transform.PunchScale(new Vector3(0.1f), 0.5f, 3, 1);

    /// <summary>
    /// Brings the text in from the left edge and returns the tween of its movement, so that callers
    /// can chain the next step to its end.
    /// </summary>
    private static Tween SlideIn(CanvasGroup banner, Text text, float toX)
    {
        Punch(text);
        banner.TweenAlpha(1, 0.2f);
        return text.Rect.TweenAnchoredX(toX, 0.4f).From(-OffScreenX);
    }

    /// <summary>
    /// The text goes on to the right. The fade waits 0.2 seconds and takes 0.2 more, so it ends 0.1
    /// after the returned tween, and a chained action starts while the banner is still fading.
    /// </summary>
    private static Tween SlideOut(CanvasGroup banner, Text text)
    {
        Punch(text);
        banner.TweenAlpha(0, 0.2f).Delay(0.2f);
        return text.Rect.TweenAnchoredX(OffScreenX, 0.3f);
    }

    private void OnInitializeEvent(LevelData stage)
    {
        ShowWaveNumber(0);
        // Shows the first wave's count before that wave starts. A stage without waves does not
        // match the pattern and leaves the text as it is.
        if (stage.WaveInfoList is [var first, ..]) OnRemainingEnemyCount(first.GetTotalEnemyCount());
    }

    private void OnWaveStart(int waveIndex, WaveInfo wave)
    {
        ShowWaveNumber(waveIndex);
        OnRemainingEnemyCount(wave.GetTotalEnemyCount());
    }

    private void OnWaveEnd(int waveIndex, WaveInfo wave) => ShowWaveNumber(waveIndex);

    /// <summary>
    /// Indices start at 0 and the display at 1, so index 0 of 10 waves reads 1/10.
    /// </summary>
    private void ShowWaveNumber(int waveIndex) => waveCountText.Content = $"{waveIndex + 1}/{WaveManager.Instance.TotalWaveCount}";

    private void OnRemainingEnemyCount(int count) => enemyCountText.Content = count.ToString();

    private void OnUpdatePlayerHP(float current, float max) => (playerHealthText.Content, playerHealthBar.FillAmount) = ($"{current:##}/{max}", current / max);

    /// <summary>
    /// Jumps to the given alpha and fades from there.
    /// </summary>
    private void Flash(float alpha, float seconds) => playerDamageFeedbackOverlay.TweenAlpha(0, seconds).From(alpha).RealTime();

    private void ShowBossIncomingUI()
    {
        Flash(0.2f, 1);
        AudioManager.PlaySfx(bossSoundKey);
        SlideIn(bossIncomingCanvasGroup, bossIncomingText, 120).OnComplete(() =>
        {
            bossIncomingText.Transform.ShakePosition(0.5f, new Vector3(30, 30, 0));
            // The hold of 1.4 seconds starts together with the shake of 0.5, so the text has come
            // to rest before it slides out.
            After(1.4f, () => SlideOut(bossIncomingCanvasGroup, bossIncomingText), realTime: true);
        });
    }
}
