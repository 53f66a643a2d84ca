namespace Cogfall.GameFlow;

/// <summary>Opens and closes the list of cheats on F1, and runs their hotkeys whether it is open or not.</summary>
internal sealed class DebugPanel(SceneObject window, List<Cheat> cheats) : SingletonNonpersistent<DebugPanel>
{
    public void Hide() => window.SetActive(false);

    protected override void OnFrame()
    {
        if (Input.KeyPressed("F1")) window.SetActive(!window.ActiveSelf);
        foreach (var cheat in cheats)
        {
            if (cheat.Key is { } key && Input.CtrlKeyPressed(key)) cheat.Run();
        }
    }
}
