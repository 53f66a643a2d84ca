/*
 * Turns a number of summons into a list of rewards without granting them; the caller adds them to
 * the collection. Weapons gives whole rounds and merges repeats into one reward, while Equipment
 * keeps one reward per item. Both return an empty list when there is nothing to draw from.
 */
namespace Cogfall.Lobby;

/// <summary>Draws rewards. Weapons and categories take turns, so that none is left out by bad luck.</summary>
internal static class SummonDraw
{
    public static List<WeaponRewardInfo> Weapons(List<WeaponData> unlocked, WeaponSummonInfo entry, int summons)
    {
        List<WeaponRewardInfo> rewards = [];
        // A copy, so that shuffling leaves the caller's list in its order.
        List<WeaponData> weapons = [.. unlocked];
        for (var i = 0; i < summons && weapons.Count > 0; i++)
        {
            // A new order for each round: with 3 weapons and 7 summons, each is drawn twice and
            // one a third time.
            if (i % weapons.Count == 0) weapons.Shuffle();
            var key = weapons[i % weapons.Count].WeaponKey;
            var at = rewards.FindIndex(reward => reward.weaponKey.UniqueId == key.UniqueId);
            if (at < 0) rewards.Add(new WeaponRewardInfo(key, entry.totalCardCount));
            else rewards[at] = new WeaponRewardInfo(key, rewards[at].weaponCardCount.AddHeld(entry.totalCardCount));
        }

        return rewards;
    }

    /// <summary>Leaves <paramref name="categories"/> in the order in which they took their turns.</summary>
    public static List<RpgEquipmentRewardInfo> Equipment(List<RpgEquipmentCategoryData> categories, RpgEquipmentSummonInfo entry, int summons)
    {
        List<RpgEquipmentRewardInfo> rewards = [];
        categories.Shuffle();
        for (var i = 0; i < entry.totalEquipmentCount * summons && categories.Count > 0; i++)
        {
            // Shuffled only once, so 5 items over 3 categories fall 2, 2 and 1. A category without
            // an item uses up its turn.
            var category = categories[i % categories.Count];
            if (category.GetRandomEquipmentUniqueKey() is { } item)
                rewards.Add(new RpgEquipmentRewardInfo(item, category.rpgCategoryUniqueKey, Rng.Range(entry.tierMinCount, entry.tierMaxCount + 1)));
        }

        return rewards;
    }
}

internal sealed record WeaponRewardInfo(UniqueKey weaponKey, int weaponCardCount);

internal sealed record RpgEquipmentRewardInfo(UniqueKey rpgEquipmentKey, UniqueKey rpgEquipmentCategoryKey, int tierNo);
