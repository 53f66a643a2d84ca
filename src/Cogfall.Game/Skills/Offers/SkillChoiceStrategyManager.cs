/*
 * Builds each offer in two passes. GetSkills asks Pick for one card per kind in a pattern, then
 * FillAtRandom closes the gaps that kinds without a suitable card have left. Each picker tests its
 * cards with CanOffer, which reads the offer under construction, so a card must be added before
 * the next is picked. OnStart makes the weapon lists and the core deck and must run before
 * GetSkills; the events then keep them up to date with mounted weapons, chosen cards and ended
 * waves.
 */
namespace Cogfall.Skills;

/// <summary>Decides which cards a choice offers: platform weapons first, then a random pattern of kinds, with the gaps filled at random.</summary>
internal sealed class SkillChoiceStrategyManager : Component
{
    private const int SuggestedWeaponCount = 5;
    /// <summary>
    /// Bounds the search in PickCoreSkill, which would not end if no core card suited.
    /// </summary>
    private const int MostCoreDraws = 1001;
    private const float GoodSkillOdds = 0.5f;

    internal required SkillConfig skillConfig;
    internal required WeaponSkillChoiceSuggester weaponSkillChoiceSuggester;

    /// <summary>
    /// Random is left out because Pick has no card for it; in a pattern it leaves a gap for
    /// FillAtRandom.
    /// </summary>
    private readonly SkillChoiceType[] _skillChoiceTypes = [.. Enum.GetValues<SkillChoiceType>().Where(type => type != SkillChoiceType.Random)];
    private readonly List<BaseSkillData> _currentSkillData = [];
    /// <summary>
    /// The first set holds the chosen cards without a star limit until the wave ends; the second
    /// keeps every chosen card, to tell when the good skills are all taken.
    /// </summary>
    private readonly HashSet<BaseSkillData> _selectedZeroStatSkills = [], _allSelectedSkills = [];
    private List<BaseSkillData> _coreSkills = [];
    private SuggestedWeapons _slotWeapons = null!, _unSlotWeapons = null!;
    private BaseSkillData? _lastCoreSkillData;
    private bool _isGetSkillCalled, _isGoodSkillShown;

    /// <summary>Every three kinds that are not all alike and hold at most one core card.</summary>
    public static IReadOnlyList<SkillChoiceType[]> Patterns { get; } =
    [
        .. from first in Enum.GetValues<SkillChoiceType>()
           from second in Enum.GetValues<SkillChoiceType>()
           from third in Enum.GetValues<SkillChoiceType>()
           let pattern = new[] { first, second, third }
           where pattern.Distinct().Count() > 1 && pattern.Count(type => type == SkillChoiceType.CoreSkill) <= 1
           select pattern,
    ];

    /// <summary>
    /// Opens in the second half of the battle: with 10 waves, from index 5 on, as 6 &gt; 5 but 5 is
    /// not. It closes once a good skill has been picked for an offer, or all of them have been
    /// chosen.
    /// </summary>
    private bool MayOfferGoodSkill =>
        WaveManager.Instance.CurrentWaveIndex + 1 > WaveManager.Instance.TotalWaveCount / 2 && !_isGoodSkillShown
            && !_allSelectedSkills.IsSupersetOf(skillConfig.GoodSkillsToHave);

    /// <summary>The next offer. It is short when the deck has run dry.</summary>
    public List<BaseSkillData> GetSkills(int skillCount)
    {
        _currentSkillData.Clear();
        // The first offer asks for platform weapons alone. Later patterns hold three kinds
        // whatever skillCount is: a larger offer is filled up below, a smaller one is cut by Take.
        var pattern = _isGetSkillCalled ? Patterns.GetRandom()! : Enumerable.Repeat(SkillChoiceType.AddSlotWeapon, skillCount);
        _isGetSkillCalled = true;
        foreach (var type in pattern)
        {
            if (Pick(type) is { } card) _currentSkillData.Add(card);
        }

        FillAtRandom(skillCount);
        return [.. _currentSkillData.Take(skillCount)];
    }

    protected override void OnStart()
    {
        _slotWeapons = Suggest(SkillType.EquippedWeaponSkill);
        _unSlotWeapons = Suggest(SkillType.PassiveWeaponSkill);
        _coreSkills = skillConfig.SkillDataList.FindAll(card => card.SkillType == SkillType.CoreSkill);
        WeaponSlotsManager.OnAddWeaponSkillSelect += OnWeaponMounted;
        SkillChoiceManager.OnSkillSelectedEvent += OnSkillSelected;
        WaveManager.OnWaveEndEvent += OnWaveEnd;
    }

    protected override void OnDestroy()
    {
        WeaponSlotsManager.OnAddWeaponSkillSelect -= OnWeaponMounted;
        SkillChoiceManager.OnSkillSelectedEvent -= OnSkillSelected;
        WaveManager.OnWaveEndEvent -= OnWaveEnd;
    }

    private SuggestedWeapons Suggest(SkillType kind) =>
        new(skillConfig, weaponSkillChoiceSuggester.GetWeaponsByType(kind, SuggestedWeaponCount).ConvertAll(usage => usage.weaponId));

    /// <summary>Goes round the kinds until the offer is full, or a whole round has added nothing.</summary>
    private void FillAtRandom(int skillCount)
    {
        // Starting at -1 lets the first round run on an empty offer. If a round begins with 1 card
        // and ends with 1, before equals the count and the loop stops.
        for (var before = -1; _currentSkillData.Count < skillCount && _currentSkillData.Count > before;)
        {
            before = _currentSkillData.Count;
            _skillChoiceTypes.Shuffle();
            foreach (var type in _skillChoiceTypes)
            {
                // The second test is needed for core cards: PickCoreSkill may fall back on a card
                // that is already in the offer.
                if (Pick(type) is { } card && !_currentSkillData.Contains(card)) _currentSkillData.Add(card);
                if (_currentSkillData.Count == skillCount) return;
            }
        }
    }

    private BaseSkillData? Pick(SkillChoiceType type) => type switch
    {
        SkillChoiceType.AddSlotWeapon => _slotWeapons.PickAddCard(CanOffer),
        SkillChoiceType.AddUnSlotWeapon => _unSlotWeapons.PickAddCard(CanOffer),
        SkillChoiceType.SlotWeaponBuffSkill => _slotWeapons.PickBuffCard(CanOffer),
        SkillChoiceType.UnSlotWeaponBuffSKill => _unSlotWeapons.PickBuffCard(CanOffer),
        SkillChoiceType.CoreSkill => (MayOfferGoodSkill && Rng.Value > GoodSkillOdds ? PickGoodSkill() : null) ?? PickCoreSkill(),
        _ => null,
    };

    private BaseSkillData? PickGoodSkill()
    {
        var card = skillConfig.GoodSkillsToHave.GetShuffle().Find(CanOffer);
        // Set when a card is found, so one good skill is offered at most; a search that finds none
        // leaves the chance open.
        _isGoodSkillShown = card is not null;
        return card;
    }

    /// <summary>When no draw suits, the last one stands.</summary>
    private BaseSkillData? PickCoreSkill()
    {
        BaseSkillData? card = null;
        for (var draw = 0; draw < MostCoreDraws; draw++)
        {
            card = SkillSelector.ChooseWeightedRandom(_coreSkills, 0);
            // A null means that the draw gave no card, so drawing again is pointless. Otherwise
            // the card must be available, new to this offer, different from the last core pick
            // and, if it has no star limit, not yet chosen in this wave.
            if (card is null || (CanOffer(card) && card != _lastCoreSkillData && !_selectedZeroStatSkills.Contains(card))) break;
        }

        // Remembered even when the draws ran out, so that the next core pick looks for another
        // card.
        return _lastCoreSkillData = card;
    }

    /// <summary>
    /// Some cards roll their chance in IsAvailable, so the same card may be refused now and
    /// accepted at the next ask.
    /// </summary>
    private bool CanOffer(BaseSkillData card) => card.IsAvailable() && !_currentSkillData.Contains(card);

    private void OnWeaponMounted(string weaponId)
    {
        // The event gives just the weapon's id, not its kind, so both lists are told.
        _slotWeapons.OnMounted(weaponId);
        _unSlotWeapons.OnMounted(weaponId);
    }

    private void OnSkillSelected(BaseSkillData card)
    {
        // Such a card is never maxed, so its stars cannot stop it from coming back; this set holds
        // it back in PickCoreSkill.
        if (card.MaxStarCount == 0) _selectedZeroStatSkills.Add(card);
        _allSelectedSkills.Add(card);
    }

    /// <summary>
    /// From the next wave on, cards without a star limit may be drawn again.
    /// </summary>
    private void OnWaveEnd(int waveIndex, WaveInfo wave) => _selectedZeroStatSkills.Clear();
}
