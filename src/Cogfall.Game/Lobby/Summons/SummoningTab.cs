using NavigationTab;

namespace Cogfall.Lobby;

/// <summary>What the weapon and the equipment tab share: two summon buttons, and a badge that calls the player over.</summary>
internal abstract class SummoningTab(TabType tabType, ResourceType ticket) : Component
{
    /// <summary>A normal summon spends every ticket, but a hoard takes several presses: drawn at once, it would stall the game.</summary>
    private const int MostSummonsAtOnce = 500;

    internal required UiSummonSystem uiSummonSystem;
    internal required SceneObject summonTabHolder;
    internal required Button summonButton, maxSummonButton;

    /// <summary>How many summons the last normal summon made.</summary>
    public int _currentSummonCount { get; private set; }

    protected abstract SceneObject TabAlert { get; }

    protected abstract bool HasAffordableUpgrade { get; }

    private int Tickets => ResourceManager.Instance.GetRemainingAmount(ticket);

    private bool IsSummonAvailable => Tickets >= Cost(max: false);

    public void ChangeSummonTabHolderState(bool state) => summonTabHolder.SetActive(state);

    /// <summary>The summon screen has closed.</summary>
    public void OnSummonComplete()
    {
        ChangeSummonTabHolderState(true);
        RefreshCollection();
        // The player can leave the tab while the screen fades.
        InItTabAlert();
    }

    /// <summary>Shows what the player owns now.</summary>
    protected abstract void RefreshCollection();

    /// <summary>Brings up to date what depends on a currency, and says whether anything does.</summary>
    protected abstract bool RefreshPrices(ResourceType changed);

    protected override void OnStart()
    {
        ResourceManager.OnResourceChangeEvent += OnResourceChange;
        TabEventManager.OnTabSelected += OnTabSelected;
        summonButton.OnClick.AddListener(OnClickSummonButton);
        maxSummonButton.OnClick.AddListener(OnClickMaxSummonButton);
        InItSummonButtons();
        InItTabAlert();
    }

    protected override void OnDestroy()
    {
        ResourceManager.OnResourceChangeEvent -= OnResourceChange;
        TabEventManager.OnTabSelected -= OnTabSelected;
    }

    /// <summary>How many summons one tap makes: as many as the tickets buy, a hoard a part at a time.</summary>
    public static int SummonsFor(int tickets, int cost) => cost == 0 ? 0 : Math.Min(tickets / cost, MostSummonsAtOnce);

    private int Cost(bool max) => uiSummonSystem.Entry(ticket == ResourceType.Weapon_Summon, max).summonCost;

    private void OnClickSummonButton()
    {
        var cost = Cost(max: false);
        _currentSummonCount = SummonsFor(Tickets, cost);
        uiSummonSystem.OnSummonButtonClick();
        Pay(_currentSummonCount * cost);
    }

    private void OnClickMaxSummonButton()
    {
        uiSummonSystem.OnSummonMaxButtonClick();
        Pay(Cost(max: true));
    }

    private void Pay(int tickets)
    {
        ResourceManager.Instance.SubtractResource(ticket, tickets);
        ChangeSummonTabHolderState(false);
        // What was drawn is owned already, and shows behind the reveal and as it fades.
        RefreshCollection();
    }

    private void InItSummonButtons()
    {
        summonButton.Interactable = IsSummonAvailable;
        maxSummonButton.Interactable = Tickets >= Cost(max: true);
        uiSummonSystem.ChangeSummonButtonAlertState(IsSummonAvailable);
    }

    private void InItTabAlert() => TabAlert.SetActive(TabController.instance?.CurrentTabType != tabType && (HasAffordableUpgrade || IsSummonAvailable));

    private void OnResourceChange(ResourceType changed)
    {
        if (changed == ticket) InItSummonButtons();
        if (RefreshPrices(changed) || changed == ticket) InItTabAlert();
    }

    private void OnTabSelected(TabType selected)
    {
        // Cards, items and materials change without an event.
        if (selected == tabType) RefreshCollection();
        InItTabAlert();
    }
}
