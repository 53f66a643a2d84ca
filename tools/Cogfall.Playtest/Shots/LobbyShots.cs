/*
 * Shoots the lobby at three points of progress: a new player's, further into the first chapter,
 * and at the start of the second.
 */
namespace Cogfall.Playtest;

internal sealed class LobbyShots : ShotSet
{
    public override void Take()
    {
        FirstChapter();
        NewChapter();
    }

    private void FirstChapter()
    {
        using var host = GameHost.InLobby();
        host.Run(1);
        Shoot(host, "early");
        host.Tap("Stage 1");
        host.Run(1.6f);
        Shoot(host, "stage-rewards");

        host.Restart();
        // Set between the restart and the wait for the lobby, so that the lobby opens on the new
        // progress.
        LevelProgressManager.Instance.DebugSet(0, 4);
        host.WaitForScene(SceneType.Lobby);
        host.Run(0.9f);
        Shoot(host, "reveal-locked");
        // The second shot of the same reveal falls about four seconds after the lobby came up.
        host.Run(3.2f);
        Shoot(host, "reveal");
        host.DismissLobbyNews();
        host.Run(1);
        Shoot(host, "late");
    }

    private void NewChapter()
    {
        using var host = GameHost.InLobbyAt(chapter: 2, stage: 1);
        host.Run(0.3f);
        Shoot(host, "new-chapter");
    }
}
