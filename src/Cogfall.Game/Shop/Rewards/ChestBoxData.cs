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

    public Save<int> specialRewardCount => new("shop_special_reward_count", specialRewardCountLimit);

    public Save<int> sGradeSuppliesCount => new("shop_s_grade_supplies_count", sGradeSuppliesCountLimit);

    public bool IsSpecialReward => specialRewardCount.Value <= 0;

    public bool IsSGradeSupplies => sGradeSuppliesCount.Value <= 0;

    public int TotalItemCount => count;

    /// <summary>Refills a countdown that has run out, less what it was overdrawn by.</summary>
    public void SetupSpecialReward()
    {
        if (IsSpecialReward) specialRewardCount.Value += specialRewardCountLimit;
        if (type == ChestBoxType.SGradeSupplies && IsSGradeSupplies) sGradeSuppliesCount.Value += sGradeSuppliesCountLimit;
    }

    public void UpdateSpecialReward(int amount)
    {
        specialRewardCount.Value -= amount;
        if (type == ChestBoxType.SGradeSupplies) sGradeSuppliesCount.Value -= amount;
    }
}
