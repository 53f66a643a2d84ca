using NavigationTab;

namespace Cogfall.Tests;

/// <summary>Steps that the tests of the weapon and equipment tabs share.</summary>
internal static class TabPlay
{
    public static GameHost OnTab(TabType tab, Action? prepare = null)
    {
        var host = GameHost.InLobby(prepare: prepare);
        host.OpenTab(tab);
        return host;
    }

    /// <summary>Taps a button three times within one frame, and then the same spot in each of the next few.</summary>
    public static void Hammer(this GameHost host, string name)
    {
        host.WaitUntil(() => GameHost.FindButton(name) is not null, 5, name);
        var spot = GameHost.FindButton(name)!.Rect.ScreenBounds.Center;
        for (var i = 0; i < 3; i++)
        {
            host.Press(spot);
            host.Release(spot);
        }

        for (var i = 0; i < 4; i++) host.Tap(spot);
    }

    public static void RestartInLobby(this GameHost host)
    {
        host.Restart();
        host.WaitForScene(SceneType.Lobby);
    }
}
