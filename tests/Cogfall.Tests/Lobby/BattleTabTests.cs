/*
 * Covers the lobby's battle tab: the stage map, the progress bar of the next weapon, the reward
 * list of a stage and the popup after a won chapter. The tests enter at a chosen chapter and stage
 * through GameHost, act by tapping, and read what the scene's components show. Where saved state
 * matters, the host is restarted in the middle of a test.
 */
namespace Cogfall.Tests;

public class BattleTabTests
{
    /// <summary>
    /// The bar shows the share of the five stages already won, 2/5 = 0.4 at stage 3 and 4/5 = 0.8
    /// at stage 5, but 0.05 instead of an empty bar at stage 1.
    /// </summary>
    [Theory]
    [InlineData(1, "Now - - - -", 0.05f, false)]
    [InlineData(3, "Won Won Now - -", 0.4f, false)]
    [InlineData(5, "Won Won Won Won Now", 0.8f, true)]
    public void TheMapAndTheNextWeaponFollowProgress(int stage, string map, float nextWeapon, bool bossBurns)
    {
        using var host = GameHost.InLobbyAt(1, stage);
        var items = Scenes.FindAll<UIAreaItem>();

        Assert.True(GameHost.Shows("Chapter 1") && GameHost.Shows($"Stage {stage} / 5"));
        Assert.Equal(map, string.Join(' ', items.Select(item => !item._image.Object.ActiveSelf ? "-" : item._ArrowHolder.ActiveSelf ? "Now" : "Won")));
        // The boss icon belongs to the last stage at any progress, while its fire burns only once
        // that stage is the current one.
        Assert.Equal([items[^1]], items.Where(item => item._bossIcon.ActiveSelf));
        Assert.Equal(bossBurns, items[^1]._bossFireParticle.HasParticles);
        Assert.Equal(nextWeapon, Assert.Single(Scenes.FindAll<UINextUnlockingTowerItem>())._slider.FillAmount, 3);
    }

    [Fact]
    public void EachStageListsItsOwnRewardsOnly()
    {
        using var host = GameHost.InLobby();
        // Opening stage 5 before stage 1 would reveal cards left over from the stage viewed
        // earlier.
        foreach (var stage in new[] { 5, 1 })
        {
            host.Tap($"Stage {stage}");
            host.Run(0.6f);
            var rewards = LevelProgressManager.Instance.GetCurrentChapterData.LevelDataList[stage - 1].WinRewardList;
            var cards = Scenes.Find<UiStageRewardInfoPanel>()!.Object.GetAllInChildren<UiResourceInfo>();
            Assert.Equal(rewards.Select(reward => $"x{reward.Amount}"), cards.Select(card => card.nameText.Content));
            host.Tap("Close");
        }

        host.Tap("Play");
        Assert.False(Scenes.Find<UIBattleTab>()!._playButton.Object.ActiveSelf);
        host.WaitForScene(SceneType.Gameplay);
    }

    [Fact]
    public void WinningAChapterPresentsItsWeaponOnce()
    {
        using var host = GameHost.InBattle(chapter: 1, stage: 5);
        // Reports the win directly, so no battle has to be played out.
        GameManager.Instance.OnGameEnd(true);
        host.Collect();

        var cards = LobbyManager.Instance.UiLevelUpManager.rewardContainer.Object.GetAllInChildren<UiResourceInfo>();
        Assert.Equal(Assets.Get<WeaponData>("missile").Title, Assert.Single(cards).nameText.Content);
        Assert.Null(GameHost.FindButton("Play"));
        host.Tap("Collect");
        Assert.False(GameHost.Shows("New chapter"));

        // The popup was collected before this restart, so it must not come back, although chapter
        // 2 is now current.
        host.Restart();
        host.WaitForScene(SceneType.Lobby);
        Assert.True(GameHost.Shows("Chapter 2"));
        Assert.False(GameHost.Shows("New chapter"));
    }

    [Fact]
    public void AChapterWithoutWeaponsHasNoPopupAndNoStrip()
    {
        using var host = GameHost.InLobbyAt(chapter: 9, stage: 1);
        Assert.False(GameHost.Shows("New chapter") || GameHost.Shows("NEXT"));
        // With no weapon to present, the chapter is not recorded as one waiting for its popup
        // either.
        Assert.False(Preferences.HasKey("vq_last_saved_chapter"));
    }
}
