namespace Cogfall.Lobby;

/// <summary>The rules of equipment: what is worn, what it adds, and what upgrading and recycling are worth.</summary>
internal sealed class RpgEquipmentManager : SingletonNonpersistent<RpgEquipmentManager>
{
    internal required RpgEquipmentDatabase rpgEquipmentDatabase;
    internal required RpgSpecificResourceDatabase rpgSpecificResourceDatabase;
    internal required AllRpgEquipmentTierData allRpgEquipmentTierData;

    public static event Action<RpgEquipmentSaveInfo>? OnSelectEquipmentEvent, OnUpgradeEquipmentEvent;

    public static event Action<string>? OnUpgradeRpgEquipmentSlotEvent;

    public List<RpgEquipmentCategoryData> Categories => rpgEquipmentDatabase.allRpgEquipmentData.allRpgEquipmentCategoryData;

    /// <summary>The live list, not a copy.</summary>
    public List<RpgEquipmentSaveInfo> GetPlayerAllEquipments() => rpgEquipmentDatabase.rpgEquipmentSaveInfos;

    public List<RpgEquipmentSaveInfo> GetSelectedEquipments() => GetPlayerAllEquipments().FindAll(item => item.isSelected);

    /// <summary>What the miner wears, by category id.</summary>
    public Dictionary<string, Sprite> GetPlayerSelectedEquipmentSprites() => GetSelectedEquipments().Select(DataOf).OfType<RpgEquipmentData>()
        .DistinctBy(data => data.rpgEquipmentCategoryUniqueKey)
        .ToDictionary(data => data.rpgEquipmentCategoryUniqueKey.UniqueId, data => data.wornSprite ?? data.equipmentIcon);

    public RpgEquipmentCategoryData? GetRpgEquipmentCategoryData(string categoryId) => Categories.Find(category => category.rpgCategoryUniqueKey.UniqueId == categoryId);

    public RpgEquipmentData? GetRpgEquipmentData(string categoryId, string equipmentId) =>
        GetRpgEquipmentCategoryData(categoryId)?.allSameEquipmentData.Find(item => item.rpgEquipmentUniqueKey.UniqueId == equipmentId);

    public RpgEquipmentData? DataOf(RpgEquipmentSaveInfo item) => GetRpgEquipmentData(item.equipmentCategoryId, item.equipmentId);

    public Sprite? GetRpgEquipmentCategoryIcon(string categoryId) => GetRpgEquipmentCategoryData(categoryId)?.icon;

    public Sprite? GetRpgEquipmentIcon(string categoryId, string equipmentId) => GetRpgEquipmentData(categoryId, equipmentId)?.equipmentIcon;

    public bool IsItRpgSpecificResource(string resourceId) => rpgSpecificResourceDatabase.IsItRpgSpecificResource(resourceId);

    public int SlotLevelOf(RpgEquipmentSaveInfo item) => rpgEquipmentDatabase.GetRpgEquipmentSlotLevelNo(item.equipmentCategoryId);

    /// <summary>How much the player has of a material or a currency.</summary>
    public int Owned(UniqueKey key) => IsItRpgSpecificResource(key.UniqueId)
        ? rpgSpecificResourceDatabase.GetRpgSpecificResourceAmount(key.UniqueId)
        : ResourceManager.Instance.resourceDatabase.GetResourceAmount(key);

    public IEnumerable<(UniqueKey Key, int Price)> UpgradePrices(RpgEquipmentSaveInfo item) =>
        CostLines(item).Select(line => (line.uniqueKey, line.GetUpgradeValue(item.tierNo, item.subTierNo, SlotLevelOf(item))));

    public bool IsEquipmentUpgradeAvailable(RpgEquipmentSaveInfo? item) => item is not null && UpgradePrices(item).All(line => Owned(line.Key) >= line.Price);

    /// <summary>Slot levels have no cap.</summary>
    public bool IsEquipmentReachMaxLevel(RpgEquipmentSaveInfo item) => false;

    /// <summary>Pays for the next level of the item's slot, if the player can.</summary>
    public bool TryUpgradeSlot(RpgEquipmentSaveInfo item)
    {
        if (!IsEquipmentUpgradeAvailable(item)) return false;
        foreach (var (key, price) in UpgradePrices(item)) Credit(key, -price);
        rpgEquipmentDatabase.UpgradeRPgEquipmentSlot(item.equipmentCategoryId);
        return true;
    }

    /// <summary>Trades the item for its worth, if the player still owns it.</summary>
    public bool TryRecycle(RpgEquipmentSaveInfo item)
    {
        if (!GetPlayerAllEquipments().Contains(item)) return false;
        foreach (var (key, amount) in GetRpgEquipmentResourceValue(item)) Credit(key, amount);
        rpgEquipmentDatabase.DeleteEquipment(item);
        return true;
    }

    public void OnUpgradeRpgEquipmentLevel(RpgEquipmentSaveInfo item)
    {
        item.OnUpgradeLevel();
        rpgEquipmentDatabase.Save();
        OnUpgradeEquipmentEvent?.Invoke(item);
    }

    /// <summary>One stat, summed over all that is worn.</summary>
    public float GetPlayerEquipmentStat(string statModifierId) => StatOf(GetSelectedEquipments(), statModifierId);

    public float GetPlayerEquipmentStat(UniqueKey equipmentCategoryKey, UniqueKey statModifierKey) =>
        StatOf(GetSelectedEquipments().Where(item => item.equipmentCategoryId == equipmentCategoryKey.UniqueId), statModifierKey.UniqueId);

    /// <summary>The main stat of one item, worn or not.</summary>
    public float GetEquipmentStatData(RpgEquipmentSaveInfo item) =>
        StatOf([item], GetRpgEquipmentCategoryData(item.equipmentCategoryId)?.playerStatModifierKey.FirstOrDefault()?.UniqueId);

    public void OnSelectEquipment(RpgEquipmentSaveInfo item)
    {
        foreach (var worn in GetSelectedEquipments()) worn.isSelected = worn.equipmentCategoryId != item.equipmentCategoryId;
        item.isSelected = true;
        rpgEquipmentDatabase.Save();
        OnSelectEquipmentEvent?.Invoke(item);
    }

    /// <summary>What recycling the item returns.</summary>
    public Dictionary<UniqueKey, int> GetRpgEquipmentResourceValue(RpgEquipmentSaveInfo item) =>
        CostLines(item).ToDictionary(line => line.uniqueKey, line => line.GetTotalRecycleBenefits(item.tierNo, item.levelNo));

    internal static void AnnounceSlotUpgrade(string categoryId) => OnUpgradeRpgEquipmentSlotEvent?.Invoke(categoryId);

    private void Credit(UniqueKey key, int amount)
    {
        if (IsItRpgSpecificResource(key.UniqueId)) rpgSpecificResourceDatabase.AddRpgSpecificResource(key.UniqueId, amount);
        else if (ResourceManager.Instance.resourceDatabase.GetResourceData(key) is { } currency) ResourceManager.Instance.AddResource(currency.type, amount);
    }

    private List<RpgEquipmentCategoryUpgradeResourceType> CostLines(RpgEquipmentSaveInfo item) =>
        GetRpgEquipmentCategoryData(item.equipmentCategoryId)?.rpgEquipmentCategoryUpgradeResourceTypes ?? [];

    /// <summary>
    /// Adds one stat's lines up in single precision, item after item and line after line, so that the lobby and the battle
    /// arrive at the same total. It is the slot's level that counts, not the item's own.
    /// </summary>
    private float StatOf(IEnumerable<RpgEquipmentSaveInfo> items, string? statId)
    {
        var sum = 0f;
        foreach (var item in items)
        {
            foreach (var line in DataOf(item)?.rpgEquipmentStatModifiers ?? [])
            {
                if (line.playerStatModifierKey.UniqueId == statId) sum += line.GetValue(item.tierNo, item.subTierNo, SlotLevelOf(item));
            }
        }

        return sum;
    }
}
