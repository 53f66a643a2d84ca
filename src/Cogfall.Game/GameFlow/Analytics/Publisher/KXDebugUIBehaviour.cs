using Zandor.Vesk.Orlo.Internal.Analytics;

namespace Zandor.Vesk.Orlo.Internal.Debugger;

/// <summary>The publisher's own debug screen: an info text and some tabs.</summary>
internal sealed class KXDebugUIBehaviour(Text info, List<SceneObject> tabs) : Utilities.Singleton<KXDebugUIBehaviour>
{
    public void SwitchTab(int index)
    {
        for (var i = 0; i < tabs.Count; i++) tabs[i].SetActive(i == index);
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (Instance == this) info.Content = $"Version {Application.Version}\nGames won {AnalyticsStorageHelper.GetSuccessfulGameCount()}";
    }

    // The second tab is shown first, so that it has woken and laid itself out before it is asked for.
    protected override void OnStart()
    {
        SwitchTab(1);
        SwitchTab(0);
    }
}
