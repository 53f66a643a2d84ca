/*
 * Tests the icons and cards that fly to the lobby's counters. The flight is only for show: the
 * purse is not changed by it. Battle rewards are left in a static list that the next lobby takes
 * up once, while cards are sent directly through the spawner with a callback for their arrival.
 */
namespace Cogfall.Tests;

public class RewardFlightTests : ShopFixture
{
    [Fact]
    public void A_battles_rewards_fly_once_into_their_counter_and_credit_nothing()
    {
        EnterLobby();
        LobbyRewardSpawnerManager.SetRewardInfos([Line(ResourceType.Coin_Gold, 40), Line(ResourceType.Gem_Purple, 5), Line(ResourceType.Weapon_Summon, 1000)]);
        SceneLoader.Instance.LoadScene(SceneType.Lobby, null, true);
        // The old lobby's spawner has to disappear first, or its successor could not be told from
        // it.
        Host.WaitUntil(() => UIItemSpawner.Instance is null);
        Host.WaitUntil(() => UIItemSpawner.Instance is not null && IconsInFlight("gold") > 0);
        // The kinds set off one after another, so the gems have not started while the coins are
        // flying.
        Assert.Equal((4, 0), (IconsInFlight("gold"), IconsInFlight("gem")));

        var coin = UIItemSpawner.Instance!.Object.GetInChildren<Image>()!;
        Host.Run(0.7f);
        Assert.Equal((3, 5), (IconsInFlight("gem"), IconsInFlight("ticket-weapon")));
        Host.WaitUntil(() => !coin.Object.ActiveSelf, timeout: 1);
        var counter = Scenes.FindAll<UIResourceTracker>().Single(tracker => tracker.ResourceType == ResourceType.Coin_Gold);
        Assert.True(counter._icon.Rect.Contains(coin.Transform.Position.XY()));

        Host.Run(2);
        // The list was used up by the first flight, so asking again sends nothing.
        Scenes.Find<LobbyRewardSpawnerManager>()!.SpawnGameplayRewards();
        Host.Step(3);
        Assert.Equal((0, 0), (IconsInFlight("gold"), Coins));

        static RewardInfo Line(ResourceType type, int amount) => new(type, amount);
    }

    [Fact]
    public void Cards_fly_as_copies_and_report_once_or_at_once_when_they_have_nowhere_to_go()
    {
        EnterLobby();
        var cards = ChestBoxRewardPanelUI.Instance!.rewardCards[..2];
        cards[1].Setup(new IRewardInfo { type = ShopResourceType.UnitCard, amount = 7 });
        var reports = 0;

        ItemSpawnerManager.Instance!.SpawnItem(cards, SpawnItemType.CommanderCard, () => reports++);
        // Adding 10 here and 1 above keeps the two reports apart: 1 means that only the commander
        // cards, which have no target, have reported, and 11 that each call reported exactly once.
        ItemSpawnerManager.Instance.SpawnItem(cards, SpawnItemType.UnitCard, () => reports += 10);
        Host.Run(0.4f);
        Assert.Equal((1, true), (reports, GameHost.Shows("x7")));

        Host.Run(1);
        Assert.Equal((11, false), (reports, GameHost.Shows("x7")));
    }
}
