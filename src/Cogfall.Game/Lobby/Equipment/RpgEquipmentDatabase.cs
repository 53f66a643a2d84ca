/*
 * Holds two lists that Save writes together: the items owned, and a level for each slot. The level
 * belongs to the category, so it survives when the item in the slot is swapped or recycled.
 * RpgEquipmentManager decides what may be worn, bought or recycled, changes the records and calls
 * in here to store them. Load runs on waking, mends what was read, hands out the kit if needed and
 * makes sure that the kit's slots have records.
 */
namespace Cogfall.Lobby;

/// <summary>Owns the items and the slot levels, and saves both at every change.</summary>
internal sealed class RpgEquipmentDatabase(AllRpgEquipmentCategoryData catalogue, AllRpgEquipmentTierData tiers) : Component, ISavedStore
{
    private const string _rpgEquipmentSaveDataKey = "RPG_EQUIPMENT_SAVE_DATA_KEY", _rpgEquipmentSlotSaveDataKey = "RPG_EQUIPMENT_SLOT_DATA_KEY";

    private List<RpgEquipmentSlotSaveInfo> rpgEquipmentSlotSaveInfos = [];

    public AllRpgEquipmentCategoryData allRpgEquipmentData => catalogue;

    /// <summary>
    /// This is the live list. Records changed from outside are stored only at the next Save.
    /// </summary>
    public List<RpgEquipmentSaveInfo> rpgEquipmentSaveInfos { get; private set; } = [];

    /// <summary>Whoever owns nothing gets the starting kit, equipped.</summary>
    public void Load()
    {
        // Both lists are read before either is written, or a new kit would wipe the slot levels.
        rpgEquipmentSaveInfos = SaveStore.Load<List<RpgEquipmentSaveInfo>>(_rpgEquipmentSaveDataKey, [], Mend);
        rpgEquipmentSlotSaveInfos =
            SaveStore.Load(_rpgEquipmentSlotSaveDataKey, [], SaveLimits.Each<RpgEquipmentSlotSaveInfo>(slot => slot.levelNo = SaveLimits.SlotLevel(slot.levelNo)));
        // Noted before the loop, because the first item added would make the count 1 and the rest
        // of the kit would be skipped. A list that Mend has emptied counts as owning nothing too.
        var ownsNothing = rpgEquipmentSaveInfos.Count == 0;
        foreach (var item in catalogue.defaultEquipmentDatas)
        {
            if (ownsNothing) AddEquipment(item.rpgEquipmentUniqueKey, item.rpgEquipmentCategoryUniqueKey, 1, 1, 1).isSelected = true;
            // Called only to create a missing slot record.
            SlotOf(item.rpgEquipmentCategoryUniqueKey.UniqueId);
        }

        // Stores what AddEquipment could not: the worn flags set after it returned, the new slots
        // and the mended values.
        Save();
    }

    /// <summary>
    /// Appends an unworn record, even if the same item is already owned. It is saved before it is
    /// returned, so a change made to it afterwards needs another Save.
    /// </summary>
    public RpgEquipmentSaveInfo AddEquipment(UniqueKey equipmentUniqueKey, UniqueKey categoryUniqueKey, int level, int tier, int subTier)
    {
        rpgEquipmentSaveInfos.Add(new()
        {
            equipmentCategoryId = categoryUniqueKey.UniqueId,
            equipmentId = equipmentUniqueKey.UniqueId,
            levelNo = level,
            tierNo = tier,
            subTierNo = subTier,
        });
        Save();
        return rpgEquipmentSaveInfos[^1];
    }

    /// <summary>Saves once, however many there are.</summary>
    public void AddEquipments(IEnumerable<RpgEquipmentSaveInfo> items)
    {
        rpgEquipmentSaveInfos.AddRange(items);
        Save();
    }

    public void DeleteEquipment(RpgEquipmentSaveInfo rpgEquipmentSaveInfo) => DeleteEquipmentAfterMerge([rpgEquipmentSaveInfo]);

    public void DeleteEquipmentAfterMerge(List<RpgEquipmentSaveInfo> deletedEquipments)
    {
        rpgEquipmentSaveInfos.RemoveAll(deletedEquipments.Contains);
        Save();
    }

    /// <summary>
    /// The record must be one from the list, or Save will not write the new tier.
    /// </summary>
    public void UpgradeRpgEquipmentAfterMerge(RpgEquipmentSaveInfo rpgEquipmentSaveInfo, int newTierNo)
    {
        rpgEquipmentSaveInfo.tierNo = newTierNo;
        Save();
    }

    /// <summary>
    /// Takes no payment: TryUpgradeSlot checks and charges first. The event follows the save, so
    /// listeners read the new level.
    /// </summary>
    public void UpgradeRPgEquipmentSlot(string equipmentCategoryId)
    {
        SlotOf(equipmentCategoryId).levelNo++;
        Save();
        RpgEquipmentManager.AnnounceSlotUpgrade(equipmentCategoryId);
    }

    /// <summary>
    /// Asking about an unknown category adds its record in memory, and the next Save stores it.
    /// </summary>
    public int GetRpgEquipmentSlotLevelNo(string equipmentCategoryId) => SlotOf(equipmentCategoryId).levelNo;

    /// <summary>
    /// Adds one unworn copy of each catalogue item to whatever is owned, so a second call gives
    /// second copies.
    /// </summary>
    public void GiveAllEquipment()
    {
        foreach (var item in catalogue.allRpgEquipmentCategoryData.SelectMany(category => category.allSameEquipmentData))
            AddEquipment(item.rpgEquipmentUniqueKey, item.rpgEquipmentCategoryUniqueKey, 1, 1, 1);
    }

    /// <summary>
    /// The copy matters: RemoveAll would otherwise test items against the very list that it is
    /// rearranging. The starting kit comes back at the next Load.
    /// </summary>
    public void DeleteAllEquipment() => DeleteEquipmentAfterMerge([.. rpgEquipmentSaveInfos]);

    public void Save()
    {
        SaveStore.Save(_rpgEquipmentSaveDataKey, rpgEquipmentSaveInfos);
        SaveStore.Save(_rpgEquipmentSlotSaveDataKey, rpgEquipmentSlotSaveInfos);
    }

    protected override void OnWake() => Load();

    /// <summary>Drops what the catalogue does not know, brings the rest within the tiers, and leaves at most one item worn in a slot.</summary>
    private List<RpgEquipmentSaveInfo> Mend(List<RpgEquipmentSaveInfo> items)
    {
        // Category and item are matched as a pair, so a known item saved under the wrong category
        // is dropped as well.
        var known = catalogue.allRpgEquipmentCategoryData.SelectMany(category => category.allSameEquipmentData)
            .Select(data => (data.rpgEquipmentCategoryUniqueKey.UniqueId, data.rpgEquipmentUniqueKey.UniqueId)).ToHashSet();
        items.RemoveAll(item => !known.Contains((item.equipmentCategoryId, item.equipmentId)));
        var filledSlots = new HashSet<string>();
        foreach (var item in items)
        {
            item.levelNo = SaveLimits.Level(item.levelNo);
            // The tier is brought into range first because the next line uses it as an index.
            // Clamp throws if the upper bound is below 1, so there must be at least one tier.
            item.tierNo = Math.Clamp(item.tierNo, 1, tiers.GetMaxTierNo());
            // With 3 sub-tiers a saved 5 becomes 3. In a tier with none, Min gives 0 and Max lifts
            // it to 1.
            item.subTierNo = Math.Max(1, Math.Min(item.subTierNo, tiers.allTierDatas[item.tierNo - 1].subTierCount));
            // Add returns false for a category already in the set, so the first worn item in list
            // order keeps the slot. Unworn items never reach Add and cannot claim it.
            item.isSelected = item.isSelected && filledSlots.Add(item.equipmentCategoryId);
        }

        return items;
    }

    /// <summary>A category without a record starts at level 1.</summary>
    private RpgEquipmentSlotSaveInfo SlotOf(string categoryId)
    {
        // The new record joins the list at once, so later calls find the same one, but it is left
        // to the caller to save it.
        if (rpgEquipmentSlotSaveInfos.Find(slot => slot.equipmentCategoryId == categoryId) is not { } found)
            rpgEquipmentSlotSaveInfos.Add(found = new() { equipmentCategoryId = categoryId });
        return found;
    }
}
