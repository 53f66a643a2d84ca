/*
 * Turns the end of a battle into a payout and a staged results screen. OnGameEnd works out the
 * rewards, fills the texts, starts the entrance animation and pays. The public Show methods then
 * reveal progress, damage, rewards and the button, and rely on the fields OnGameEnd has set.
 * Collecting leads straight to the lobby, while a completed ad first pays the rest of the
 * multiplied reward and counts the cards up.
 */
namespace Cogfall.GameFlow;

/// <summary>The results screen. It pays at once, before anything of it can be seen.</summary>
internal sealed class UIGameEnd : Component
{
    private const float CardInterval = 0.1f;

    internal required MasterConfig MasterConfig;
    internal required Animator _animator;
    internal required CanvasGroup _canvasGroup;
    internal required Text _chapterStageText, _totalDamageText, _progressText, _collectRVText;
    internal required Transform _damageHolderRect, _rewardItemHolder;
    internal required Template<UITowerDamageCard> _uiTowerDamageCardPrefab;
    internal required Template<UiResourceInfo> _uiRewardPrefab;
    internal required Image _progressFill;
    internal required Button _collectButton, _collectRVButton;
    internal required SceneObject _winHolder, _failHolder;
    internal required ParticleSystem _confettiVFX;
    internal List<UIEffectRefresher> _effectRefresherList = [];
    internal UniqueKey? _popSFX, gameWinSoundKey, gameLoseSoundKey;
    /// <summary>
    /// Filled by SpawnReward, so that OnAdAnswer can find the cards and the amounts they started
    /// from.
    /// </summary>
    private readonly List<(UiResourceInfo Card, int Amount)> _resourceRewardItemList = [];
    private List<RewardInfo> _currentRewardInfoList = [];
    private int currentWave, totalWave;

    /// <summary>A stage's rewards, scaled by the waves cleared. A loss pays at most three fifths of the gems.</summary>
    public static List<RewardInfo> GetRewardInfos(List<RewardInfo> lines, int cleared, int total, bool isWin)
    {
        var share = Maths.Clamp01(cleared / (float)total);
        // With no wave cleared the list is empty, even for a stage with rewards.
        return [.. lines.Where(line => cleared > 0 && (isWin || !line.IsOnlyWinReward)).Select(line =>
        {
            // Runs from 1 up to the full amount: 101 with 5 of 10 waves cleared gives 0.5 * 100 +
            // 1 = 51.
            var scaled = share * (line.Amount - 1) + 1;
            var capped = !isWin && line.ResourceType == ResourceType.Gem_Purple;
            // On a loss gems are rounded down and capped: of 101, 9 cleared waves of 10 would give
            // 91, but the cap is 61. Other amounts are rounded up.
            return new RewardInfo(
                line.ResourceType,
                (int)(capped ? MathF.Max(0, MathF.Min(MathF.Floor(scaled), MathF.Ceiling(line.Amount * 0.6f))) : MathF.Ceiling(scaled)));
        })];
    }

    public void ShowWaveProgress() => _progressFill.TweenFill(MathF.Max(0.01f, currentWave / (float)totalWave), 1).From(0);

    public void ShowTotalDamage()
    {
        // AddDamageCard reads the shares, so they have to be worked out first.
        TotalDamageCalculator.Instance.CalculateDamageProportions();
        var weapons = WeaponSlotsManager.Instance.GetActiveSlots().Select(slot => slot.CurrentWeapon?.WeaponData).Prepend(WeaponDataManager.Instance.PlayerWeaponData);
        foreach (var (index, weapon) in weapons.Index())
        {
            // The player's own weapon comes first. An empty slot gets no card but keeps its index,
            // which leaves a gap in the rhythm of 0.1 seconds.
            if (weapon is not null) After(index * CardInterval, () => AddDamageCard(weapon), realTime: true);
        }
    }

    public void ShowRewards() => StartRoutine(SpawnReward());

    public void ShowReturnButton() =>
        _collectButton.Transform.TweenScale(1, 0.2f).Delay(0.5f).Ease(Ease.OutBack).OnComplete(() => _effectRefresherList.ForEach(refresher => refresher.Refresh()));

    protected override void OnStart()
    {
        // Hiding comes before leaving, so that neither button can be pressed a second time.
        _collectButton.OnClick.AddListener(HideButtons);
        _collectButton.OnClick.AddListener(ReturnToLobby);
        _collectRVButton.OnClick.AddListener(HideButtons);
        _collectRVButton.OnClick.AddListener(() => StudioHelper.ShowAds(AdType.REWARDED, OnAdAnswer));
        GameManager.OnGameEndEvent += OnGameEnd;
        _canvasGroup.Object.SetActive(false);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed screen.
    /// </summary>
    protected override void OnDestroy() => GameManager.OnGameEndEvent -= OnGameEnd;

    private void OnGameEnd(bool isWin)
    {
        var progress = LevelProgressManager.Instance;
        totalWave = WaveManager.Instance.TotalWaveCount;
        // After a loss the zero-based index equals the number of waves cleared: falling in the
        // third wave gives 2.
        currentWave = isWin ? totalWave : WaveManager.Instance.CurrentWaveIndex;
        _currentRewardInfoList = GetRewardInfos(progress.GetCurrentLevelData.WinRewardList, currentWave, totalWave, isWin);
        _chapterStageText.Content = $"Chapter {progress.CurrentChapterIndex + 1} Stage {progress.CurrentStageIndex + 1}";
        (_progressText.Content, _progressFill.FillAmount) = ($"Wave {currentWave} / {totalWave}", 0);
        _collectRVText.Content = $"Collect x {MasterConfig.RewardMultiplier}";
        _totalDamageText.Content = $"Total Damage : {TotalDamageCalculator.Instance.TotalDamageDealt:N0}";
        // Pause and double speed end here, before the entrance animation starts.
        TimeManager.Instance.SetGamePauseState(false);
        TimeManager.Instance.SetDoubleSpeedState(false);

        _winHolder.SetActive(isWin);
        _failHolder.SetActive(!isWin);
        _animator.Object.SetActive(true);
        _animator.Play("show");
        // The scale of zero hides the collect button until ShowReturnButton grows it.
        _collectButton.Transform.LocalScale = _collectRVButton.Transform.LocalScale = Vector3.Zero;
        _confettiVFX.Transform.Parent!.Object.SetActive(isWin);
        _confettiVFX.Play();
        AudioManager.PlaySfx(isWin ? gameWinSoundKey : gameLoseSoundKey);
        GiveReward(1, PlacementType.game_end_reward);
    }

    /// <summary>
    /// Pays each line times the percentage, rounded up, so 1 stands for the whole amount rather
    /// than a hundredth.
    /// </summary>
    private void GiveReward(float percentage, PlacementType placementType)
    {
        foreach (var line in _currentRewardInfoList) ResourceManager.Instance.AddResource(line.ResourceType, (int)MathF.Ceiling(line.Amount * percentage), placementType);
        LobbyRewardSpawnerManager.SetRewardInfos(_currentRewardInfoList);
    }

    private T AddCard<T>(Template<T> template, Transform parent, Sprite icon, string text)
        where T : UiResourceInfo
    {
        var card = template.Instantiate(parent);
        card.SetIcon(icon);
        card.SetName(text);
        // The sound is tied to the start of the tween, so it comes with the card's appearance.
        card.PopIn().OnStart(() => AudioManager.PlaySfxOneShot(_popSFX));
        return card;
    }

    private void AddDamageCard(WeaponData weapon)
    {
        // A weapon that dealt no damage has no entry and is shown with 0%.
        var share = TotalDamageCalculator.Instance.GetTowerDamageData(weapon.WeaponKey.UniqueId)?.DamageProportion ?? 0;
        var card = AddCard(_uiTowerDamageCardPrefab, _damageHolderRect, weapon.Icon, $"{share * 100:N0}%");
        card.SetFill(share);
        card.SetLevel($"{WeaponDataManager.Instance.GetWeaponLevelNo(weapon)}");
    }

    private IEnumerator<Wait> SpawnReward()
    {
        foreach (var line in _currentRewardInfoList)
        {
            // Dummy cards and types without data get no card here, though GiveReward has handed
            // them to the resource manager like the rest.
            if (line.ResourceType == ResourceType.Dummy_Card || ResourceManager.Instance.GetResourceData(line.ResourceType) is not { } currency) continue;
            _resourceRewardItemList.Add((AddCard(_uiRewardPrefab, _rewardItemHolder, currency.icon, "x" + line.Amount), line.Amount));
            yield return Wait.Seconds(CardInterval);
        }
    }

    private void OnAdAnswer(bool isComplete)
    {
        if (!isComplete)
        {
            // Nothing is lost by breaking off the ad, as the plain reward was paid in OnGameEnd.
            ReturnToLobby();
            return;
        }

        // The plain reward is already paid, so only the difference is added. With a multiplier of
        // 3 a line of 50 gets another 100, and its card counts from 50 to 150.
        GiveReward(MathF.Abs(1 - MasterConfig.RewardMultiplier), PlacementType.game_end_reward_rv);
        foreach (var (index, (card, amount)) in _resourceRewardItemList.Index())
        {
            card.Transform.PunchScale(new Vector3(0.2f), 0.2f).Delay(index * CardInterval).RealTime();
            Tween.Value(card, amount, MathF.Ceiling(MasterConfig.RewardMultiplier * amount), 0.7f, value => card.SetName($"x{value:0}"))
                .Delay(index * CardInterval).RealTime();
        }

        // Leaves time for the counters: with 4 lines the last one ends after 0.3 + 0.7 = 1 second,
        // and the lobby loads after 2.2.
        After(_currentRewardInfoList.Count * 0.3f + 1, ReturnToLobby, realTime: true);
    }

    private void HideButtons()
    {
        _collectButton.Object.SetActive(false);
        _collectRVButton.Object.SetActive(false);
    }

    private void ReturnToLobby()
    {
        _canvasGroup.Object.SetActive(false);
        _canvasGroup.Interactable = false;
        SceneLoader.Instance.LoadScene(SceneType.Lobby, null, true);
    }
}
