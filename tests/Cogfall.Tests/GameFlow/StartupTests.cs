/*
 * Saves 40 gold, restarts the host and reads its log lines, which shows that user data is wiped at
 * the first start while a later start keeps the saved balance.
 */
namespace Cogfall.Tests;

public class StartupTests
{
    [Fact]
    public void The_first_start_wipes_and_later_ones_keep_what_was_saved()
    {
        using var host = GameHost.InLobby();
        Assert.Contains("DELETING USER DATA", host.Lines);
        Assert.Equal(["Common", "Lobby"], Scenes.Loaded.Select(scene => scene.Name));

        ResourceManager.Instance.AddResource(ResourceType.Coin_Gold, 40);
        // Clearing the log along with the restart keeps the first start's wipe message from
        // failing the check below.
        host.Restart(host.Lines.Clear);

        Assert.DoesNotContain("DELETING USER DATA", host.Lines);
        Assert.Equal(40, ResourceManager.Instance.GetRemainingAmount(ResourceType.Coin_Gold));
    }
}
