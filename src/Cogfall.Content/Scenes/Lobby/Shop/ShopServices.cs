/*
 * Creates one object under the scene root that carries the reward, shop and spawner managers and a
 * canvas with the chest and rarity popups. Build returns that object so that ShopTab can hang the
 * menu on it too. Since it isn't a child of the shop window, hiding the window leaves it active.
 */
namespace Cogfall.Content;

/// <summary>The managers and popups that the shop needs beside its window.</summary>
internal static class ShopServices
{
    public static SceneObject Build(SceneObject root, RewardTargets targets)
    {
        var home = root.Child("Shop services");
        home.Add(new RewardManager { dailyOfferData = Assets.Get<DailyOfferShopData>("daily-offers"), chestBoxes = Assets.All<ChestBoxData>() });
        home.Add(new ShopManager { shopData = Assets.Get<ShopData>("shop"), shopConfigData = Assets.Get<ShopConfigData>(nameof(ShopConfigData)) });
        AddFlights(home, targets);

        var popups = home.Canvas("Shop popups", CanvasOrder.Popup);
        ChestPanel.Build(popups);
        RarityPopup.Build(popups);
        return home;
    }

    private static void AddFlights(SceneObject home, RewardTargets targets)
    {
        var spawner = FlyingIcons.Build(home);

        // Cards fly as copies of the real ones, not as plain icons.
        spawner.spawnItemPools.RemoveAll(pool => pool.Type == SpawnItemType.UnitCard);
        // The stock pool for this type is removed first, so that the copies of real cards don't
        // compete with plain icons.
        spawner.spawnItemPools.Add(new SpawnItemPoolData(SpawnItemType.UnitCard, RewardCard.Flying));

        var destination = home.Add(new UIItemDestination());
        // Every type that flies needs an entry here to say where it lands; RewardTargets supplies
        // the pairs.
        destination.itemDestinations.AddRange(targets.Destinations);
        home.Add(new ItemSpawnerManager { itemSpawner = spawner, itemDestination = destination, coinSoundSignal = Sound.Key("coin") });
        home.Add(new LobbyRewardSpawnerManager { spawnPos = spawner.Object.Group("Battle rewards", 0, 0).Transform });
    }
}
