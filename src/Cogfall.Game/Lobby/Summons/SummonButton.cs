/*
 * Keeps the label, price and availability of a summon button in step with the player's tickets.
 * Setup reads the amount and cost of one summon from the tab's summon screen, and Refresh then
 * reworks the texts at each change of the ticket resource. Taps are passed on through onClick with
 * the amount of a single summon.
 */
namespace Cogfall.Lobby;

/// <summary>Shows on a summon button what a tap would take and give.</summary>
internal sealed class SummonButton : Component
{
    internal required bool isWeaponSummon, isMaxSummon;
    internal required ResourceType costResourceType;
    internal Button? button;
    internal Image? costResourceIcon;
    internal Text? costText, amountText, summonTitleText;

    /// <summary>Of the cost while the tickets fall short.</summary>
    internal Color costColor = Color.White;
    private int costAmount, amount;

    public SceneEvent<int> onClick { get; } = new();

    public void Setup()
    {
        SummoningTab tab = isWeaponSummon ? UiWeaponController.instance! : UiRpgEquipmentManager.instance!;
        var entry = tab.uiSummonSystem.Entry(isWeaponSummon, isMaxSummon);
        (amount, costAmount) = (entry.Amount, entry.summonCost);
    }

    protected override void OnStart()
    {
        // Has to come first, since the label and Refresh below use the amount and cost that it
        // reads.
        Setup();
        button?.OnClick.AddListener(() => onClick.Invoke(amount));
        amountText?.Content = $"Summon x{amount}";
        if (costResourceIcon is not null && ResourceManager.Instance.GetResourceData(costResourceType) is { } ticket)
        {
            costResourceIcon.Sprite = ticket.icon;
            Refresh(costResourceType);
        }

        ResourceManager.OnResourceChangeEvent += Refresh;
    }

    protected override void OnDestroy() => ResourceManager.OnResourceChangeEvent -= Refresh;

    private void Refresh(ResourceType changed)
    {
        if (changed != costResourceType || costText is null) return;
        var owned = ResourceManager.Instance.GetRemainingAmount(costResourceType);

        // A max summon is always a single one, however many the tickets would buy.
        var summons = isMaxSummon || costAmount == 0 ? 1 : Math.Max(1, SummoningTab.SummonsFor(owned, costAmount));
        // With 7 tickets at a cost of 3, summons is 2, the text reads "7 / 6" and the button is
        // on. With 2 tickets it is raised from 0 to 1, so the text reads "2 / 3" and the button is
        // off.
        var affordable = owned >= summons * costAmount;
        summonTitleText?.Content = $"Summon x{summons}";
        costText.Content = $"{owned} / {summons * costAmount}";
        costText.Color = affordable ? Color.White : costColor;
        button?.Interactable = affordable;
    }
}
