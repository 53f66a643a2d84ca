/*
 * Shows the currency counters whose list holds the newly selected tab and hides the rest. It hears
 * of the tab through the static event of TabEventManager, from OnStart until OnDestroy.
 */
using NavigationTab;

namespace Cogfall.Lobby;

/// <summary>Shows the counters of the currencies that the open tab uses.</summary>
internal sealed class LobbyTopHolder : Component
{
    internal required List<ResourceHolder> resourceHolders;

    protected override void OnStart() => TabEventManager.OnTabSelected += OnTabSelected;

    protected override void OnDestroy() => TabEventManager.OnTabSelected -= OnTabSelected;

    private void OnTabSelected(TabType tab) => resourceHolders.ForEach(holder => holder.Check(tab));

    internal sealed record ResourceHolder(UIResourceTracker resourceTracker, List<TabType> showTabs)
    {
        public void Check(TabType tab) => SetActive(Contains(tab));

        public bool Contains(TabType tab) => showTabs.Contains(tab);

        public void SetActive(bool active)
        {
            resourceTracker.Object.SetActive(active);
            // A counter is refreshed only as it is shown, after its object is active; a hidden one
            // waits until its tab opens.
            if (active) resourceTracker.OnChange();
        }
    }
}
