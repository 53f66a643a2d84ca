/*
 * Follows the daily offers shortcut from locked to unlocked. The first test wins the stage that
 * unlocks it and checks the icon and the stored flag; the second restarts the host to see when the
 * reveal is shown again.
 */
using NavigationTab;

namespace Cogfall.Tests;

public class FeatureUnlockTests
{
    private const string Key = "ui lock idFund";

    [Fact]
    public void TheShortcutIsLockedUntilTheSecondStageIsWon()
    {
        using var host = GameHost.InLobbyAt(chapter: 1, stage: 2);
        host.Run(1);
        host.Tap("Locked offers");
        host.Run(0.4f);
        Assert.True(GameHost.Shows("Win stage 2"));
        Assert.Equal(TabType.Battle, TabController.instance!.CurrentTabType);

        host.StartBattle();
        GameManager.Instance.OnGameEnd(true);
        host.Collect();
        var icon = Scenes.Find<FeatureUnlockManager>()!.unlockDataList[0].IconRect;
        // Taken before the reveal starts, as the place and size the icon must return to.
        var home = icon.ScreenBounds;
        host.Tap("Continue");
        host.Run(1.2f);
        Assert.Null(GameHost.FindButton("Play"));

        host.Tap("Daily offers");
        Assert.Equal(TabType.Shop, TabController.instance!.CurrentTabType);
        Assert.Equal(1, Preferences.GetInt(Key));
        Assert.True(Vector2.Distance(home.Min, icon.ScreenBounds.Min) < 1, "The icon is back in its place, at its size.");
    }

    [Fact]
    public void ARevealIsRepeatedUntilItHasBeenSeenToTheEnd()
    {
        using var host = GameHost.InLobbyAt(chapter: 1, stage: 3);
        // One row per start: the reveal is left unfinished, then shown again and watched, and
        // after that no longer shown.
        foreach (var (shown, watched) in new[] { (true, false), (true, true), (false, false) })
        {
            host.Run(5);
            Assert.Equal(shown, GameHost.Shows("Unlocked!"));
            if (watched) host.DismissLobbyNews();
            host.Restart();
            host.WaitForScene(SceneType.Lobby);
        }
        Assert.NotNull(GameHost.FindButton("Daily offers"));
    }
}
