namespace Cogfall.Shop;

/// <summary>One kind of chest. All kinds share two saved countdowns of openings, which do not change what is inside.</summary>
internal sealed class ChestBoxData : DataAsset
{
    internal required ChestBoxType type;
    internal string chestBoxName = "";
    internal Sprite? icon;
    internal required Template<ChestBox> template;

    /// <summary>Whether its cards are lifted one by one, before they are laid out.</summary>
    internal bool openAnimation = true;
    internal int count;
    internal List<RarityType> rarityTypesForName = [];
    internal required RarityChanceData rarityChanceData;
    internal int specialRewardCountLimit = 10;
    internal RarityType specialCardType = RarityType.Rare;
    internal int sGradeSuppliesCountLimit = 50;
    internal RarityType sGradeSuppliesCardType = RarityType.Epic;

    /// <summary>Each answers the usual count while none is saved, and this chest's own limit once it has been set up.</summary>
    public readonly Save<int> specialRewardCount = new("shop_special_reward_count", 10), sGradeSuppliesCount = new("shop_s_grade_supplies_count", 50);

    public bool IsSpecialReward => specialRewardCount.Value <= 0;

    public bool IsSGradeSupplies => sGradeSuppliesCount.Value <= 0;

    public int TotalItemCount => count;

    /// <summary>Refills a countdown that has run out, less what it was overdrawn by.</summary>
    public void SetupSpecialReward()
    {
        Refill(specialRewardCount, specialRewardCountLimit);
        if (type == ChestBoxType.SGradeSupplies) Refill(sGradeSuppliesCount, sGradeSuppliesCountLimit);
    }

    public void UpdateSpecialReward(int amount)
    {
        specialRewardCount.Value -= amount;
        if (type == ChestBoxType.SGradeSupplies) sGradeSuppliesCount.Value -= amount;
    }

    private static void Refill(Save<int> count, int limit)
    {
        count.DefaultValue = limit;
        if (count.Value <= 0) count.Value += limit;
    }
}
