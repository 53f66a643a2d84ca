/*
 * Keeps a row of weapon cards and redraws them each time the battle tab is selected. InIt creates
 * as many as the deck holds, inactive and without a weapon, and can be called again to rebuild the
 * row.
 */
using NavigationTab;

namespace Cogfall.Lobby;

/// <summary>A deck of weapon cards for the battle tab, which shows them without their prices. It is empty until <see cref="InIt"/>.</summary>
internal sealed class UiLobbyDeckManager : Component
{
    internal required Template<UiArmoryCardInfo> uiArmoryCardInfoPrefab;
    internal required Transform cardsHolder;
    internal required SceneObject cpHolder;
    private readonly List<UiArmoryCardInfo> _deckCards = [];

    public void InIt()
    {
        foreach (var card in _deckCards) card.Object.Destroy();
        _deckCards.Clear();
        for (var i = 0; i < WeaponDataManager.Instance.DeckSize; i++) _deckCards.Add(uiArmoryCardInfoPrefab.Instantiate(cardsHolder, active: false));
        cpHolder.SetActive(true);
    }

    protected override void OnStart() => TabEventManager.OnTabSelected += OnTabSelected;

    protected override void OnDestroy() => TabEventManager.OnTabSelected -= OnTabSelected;

    private void OnTabSelected(TabType tab)
    {
        if (tab != TabType.Battle) return;
        foreach (var card in _deckCards)
        {
            // Refresh has to come first, because it can turn the upgrade button and the card count
            // back on. A card without a weapon skips it.
            card.Refresh();
            card.ForceOffUpgradeButton();
            card.ForceOffSelfCardCountHolder();
        }
    }
}
