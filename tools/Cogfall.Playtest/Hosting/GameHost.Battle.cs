namespace Cogfall.Playtest;

internal sealed partial class GameHost
{
    /// <summary>The real game at the start of a battle (chapter and stage from 1), reached by tapping Play.</summary>
    public static GameHost InBattle(int chapter = 1, int stage = 1, HostOptions? options = null, Action? prepare = null)
    {
        var host = InLobby(options, prepare);
        LevelProgressManager.Instance.DebugSet(chapter - 1, stage - 1);
        host.StartBattle();
        return host;
    }

    public void StartBattle()
    {
        DismissLobbyNews();
        Tap("Play");
        WaitForScene(SceneType.Gameplay);
    }

    public void WaitForWave() => WaitUntil(() => WaveManager.Instance.IsWaveRunning);

    /// <summary>Takes the results screen's rewards, and waits for the lobby.</summary>
    public void Collect()
    {
        Tap("Collect");
        WaitForScene(SceneType.Lobby);
    }
}
