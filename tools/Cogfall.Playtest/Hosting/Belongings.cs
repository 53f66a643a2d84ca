/*
 * Reaches straight into the running game's managers, so a GameHost with the game's services must
 * be up before any of this is called. Callers name things by asset id, which is looked up here for
 * the keys that the managers want.
 */
namespace Cogfall.Playtest;

/// <summary>Puts things in the player's hands without playing for them, and reads what is there.</summary>
internal static class Belongings
{
    public static List<RpgEquipmentSaveInfo> Items => RpgEquipmentManager.Instance.GetPlayerAllEquipments();

    public static int Balance(ResourceType currency) => ResourceManager.Instance.GetRemainingAmount(currency);

    /// <summary>
    /// Adds the difference: from a balance of 300, asking for 100 adds -200.
    /// </summary>
    public static void SetBalance(ResourceType currency, int amount) => ResourceManager.Instance.AddResource(currency, amount - Balance(currency));

    public static RpgEquipmentSaveInfo GiveItem(string id, int tier = 1, int level = 1)
    {
        var data = Assets.Get<RpgEquipmentData>(id);
        // AddEquipment takes level before tier, the reverse of this method's own parameters.
        return RpgEquipmentManager.Instance.rpgEquipmentDatabase.AddEquipment(data.rpgEquipmentUniqueKey, data.rpgEquipmentCategoryUniqueKey, level, tier, 1);
    }

    /// <summary>
    /// Each item is drawn independently, so kinds can repeat. A count of zero adds an empty
    /// sequence, and a negative one makes Enumerable.Range throw.
    /// </summary>
    public static void GiveRandomItems(int count)
    {
        var catalogue = Assets.All<RpgEquipmentData>();
        var tiers = RpgEquipmentManager.Instance.allRpgEquipmentTierData.GetMaxTierNo();
        RpgEquipmentManager.Instance.rpgEquipmentDatabase.AddEquipments(Enumerable.Range(0, count)
            .Select(_ => catalogue.GetRandom()!).Select(data => new RpgEquipmentSaveInfo
            {
                equipmentCategoryId = data.rpgEquipmentCategoryUniqueKey.UniqueId,
                equipmentId = data.rpgEquipmentUniqueKey.UniqueId,
                tierNo = Rng.Range(1, tiers + 1),
            }));
    }

    public static void GiveCards(string weapon, int count) => WeaponDataManager.Instance.AddUnitCard(Assets.Get<WeaponData>(weapon).WeaponKey, count);
}
