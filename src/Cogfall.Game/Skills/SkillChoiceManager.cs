namespace SkillChoiceSystem;

/// <summary>Runs a choice: pauses the battle, deals the offer onto the card screen, and applies the card that is tapped.</summary>
internal sealed class SkillChoiceManager : SingletonNonpersistent<SkillChoiceManager>
{
    internal required SkillConfig SkillConfig;
    internal required CardChooser CardChooser;
    internal required SkillChoiceStrategyManager skillChoiceStrategyManager;
    internal UniqueKey? skillChoiceShowAudioKey;

    // Empty while no choice is open.
    private List<BaseSkillData> _currentSkillOptions = [];

    /// <summary>Raised before the card activates.</summary>
    public static event Action<BaseSkillData>? OnSkillSelectedEvent;

    /// <summary>A choice has ended with a card, or was skipped for want of cards.</summary>
    public event Action? OnCardChooseEvent;

    public List<BaseSkillData> GetSkillOptions(int count) => skillChoiceStrategyManager.GetSkills(count);

    public void ShowSkillChoiceUI() => Offer(GetSkillOptions(CardChooser.Cards.Count));

    /// <summary>Opens a choice of these cards. With too few to fill the screen, the choice is skipped.</summary>
    public void Offer(List<BaseSkillData> cards)
    {
        AudioManager.PlaySfx(skillChoiceShowAudioKey);
        if (cards.Count < CardChooser.Cards.Count)
        {
            Withdraw();
            OnChooserCard(null);
            return;
        }

        _currentSkillOptions = cards;
        GameManager.Instance.OnShowSkillChoice();
        TimeManager.Instance.SetGamePauseState(true);
        foreach (var (slot, card) in CardChooser.Cards.Zip(cards)) slot.SetData(card);
        CardChooser.StartChoosing();
    }

    public void ActivateSkill(BaseSkillData card)
    {
        if (!SkillConfig.SkillDataList.Contains(card))
        {
            Log.Error($"Data not found: {card.AssetName}");
            return;
        }

        OnSkillSelectedEvent?.Invoke(card);
        card.OnActivate();
    }

    protected override void OnWake()
    {
        base.OnWake();
        CardChooser.OnCardChooseEvent += OnChooserCard;
        WaveManager.OnWaveEndEvent += OnWaveEnd;
        GameManager.OnGameEndEvent += OnGameEnd;
        SkillConfig.SkillDataList.ForEach(card => card.ResetStack());
    }

    protected override void OnStart() => TimeManager.Instance.OnGamePausedEvent += KeepPaused;

    protected override void OnDestroy()
    {
        WaveManager.OnWaveEndEvent -= OnWaveEnd;
        GameManager.OnGameEndEvent -= OnGameEnd;
        TimeManager.Current?.OnGamePausedEvent -= KeepPaused;
    }

    /// <summary>A choice can open behind the settings, which let time run again when they close.</summary>
    private static void KeepPaused(bool isPaused)
    {
        if (!isPaused && GameManager.Instance.GameState == GameState.SkillChoice) TimeManager.Instance.SetGamePauseState(true);
    }

    private static void Resume()
    {
        GameManager.Instance.OnSkillChoiceEnd();
        TimeManager.Instance.SetGamePauseState(false);
    }

    private void OnChooserCard(CardUI? slot)
    {
        var card = slot is null ? null : _currentSkillOptions[CardChooser.Cards.IndexOf(slot)];
        _currentSkillOptions = [];
        Resume();
        if (card is not null) ActivateSkill(card);
        OnCardChooseEvent?.Invoke();
    }

    /// <summary>The bar stays full, so the next wave starts with a new offer.</summary>
    private void OnWaveEnd(int waveIndex, WaveInfo wave)
    {
        if (GameManager.Instance.GameState == GameState.SkillChoice) Resume();
        Withdraw();
    }

    /// <summary>The step that opens a choice can also kill the miner.</summary>
    private void OnGameEnd(bool isWin) => Withdraw();

    private void Withdraw()
    {
        if (_currentSkillOptions.Count > 0) CardChooser.Hide();
        _currentSkillOptions = [];
    }
}
