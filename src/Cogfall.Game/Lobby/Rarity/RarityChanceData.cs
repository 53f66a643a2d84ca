namespace Cogfall.Lobby;

/// <summary>Shares a number of items out among rarities.</summary>
internal sealed class RarityChanceData : DataAsset
{
    internal int totalAmount = 100;
    internal List<RarityChanceInfo> chanceInfos =
        [new(RarityType.Common, 50), new(RarityType.Rare, 25), new(RarityType.Epic, 15), new(RarityType.Legendary, 8), new(RarityType.Eternal, 2)];
    internal List<RarityChanceInfo> resultInfos = [];

    /// <summary>Every row gets at least one; what is left over goes to the first, and an excess is not taken back.</summary>
    public static List<RarityChanceInfo> GetChanceInfos(List<RarityChanceInfo> chanceInfoList, int amount)
    {
        var counts = chanceInfoList.ConvertAll(row => row with { value = Math.Max(1, Maths.RoundToInt(row.FloatValue * amount)) });
        var left = amount - counts.Sum(row => row.value);
        if (left > 0 && counts.Count > 0) counts[0] = counts[0] with { value = counts[0].value + left };
        return counts;
    }

    /// <summary>The same among some rarities only; with null, among all.</summary>
    public List<RarityChanceInfo> GetChanceInfos(List<RarityType>? requiredRarityTypes, int amount)
    {
        if (amount < 1) amount = totalAmount;
        if (requiredRarityTypes is null) return GetChanceInfos(chanceInfos, amount);
        var rows = requiredRarityTypes.Select(GetChanceInfo).OfType<RarityChanceInfo>().ToList();
        float sum = rows.Sum(row => row.value);
        return GetChanceInfos(rows.ConvertAll(row => row with { value = sum == 0 ? 0 : Maths.RoundToInt(row.value / sum * 100) }), amount);
    }

    public void OnValueUpdate() => resultInfos = GetChanceInfos(requiredRarityTypes: null, 0);

    public bool Exists(RarityType rarityType) => GetChanceInfo(rarityType) is not null;

    private RarityChanceInfo? GetChanceInfo(RarityType rarityType) => chanceInfos.Find(row => row.rarityType == rarityType);
}

internal sealed record RarityChanceInfo(RarityType rarityType, int value)
{
    public float FloatValue => value / 100f;
}
