namespace Cogfall.Lobby;

/// <summary>What the normal and the max summon of weapon cards cost and give, in that order.</summary>
internal sealed class WeaponSummonData : DataAsset
{
    internal required UniqueKey summonResourceKey;
    internal required List<WeaponSummonInfo> weaponSummonInfos;

    protected override IEnumerable<string> Problems() => SummonInfo.Problems(weaponSummonInfos);
}

internal sealed class WeaponSummonInfo : SummonInfo
{
    internal int weaponMinCount = 1, weaponMaxCount = 1;

    /// <summary>All of one weapon.</summary>
    internal required int totalCardCount;

    public override int Amount => totalCardCount;
}
