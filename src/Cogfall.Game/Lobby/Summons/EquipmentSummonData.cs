namespace Cogfall.Lobby;

/// <summary>What the normal and the max summon of equipment cost and give, in that order.</summary>
internal sealed class EquipmentSummonData : DataAsset
{
    internal required UniqueKey summonResourceKey;
    internal required List<RpgEquipmentSummonInfo> rpgEquipmentSummonInfos;

    protected override IEnumerable<string> Problems()
    {
        foreach (var problem in SummonInfo.Problems(rpgEquipmentSummonInfos)) yield return problem;
        var tiers = Assets.All<AllRpgEquipmentTierData>().Select(data => data.GetMaxTierNo()).DefaultIfEmpty(int.MaxValue).Min();
        if (rpgEquipmentSummonInfos.Exists(entry => entry.tierMinCount < 1 || entry.tierMinCount > entry.tierMaxCount || entry.tierMaxCount > tiers))
            yield return "a summon's tiers do not exist";
    }
}

internal sealed class RpgEquipmentSummonInfo : SummonInfo
{
    /// <summary>The lowest and the highest tier that an item can get.</summary>
    internal required int tierMinCount, tierMaxCount;
    internal required int totalEquipmentCount;

    public override int Amount => totalEquipmentCount;
}
