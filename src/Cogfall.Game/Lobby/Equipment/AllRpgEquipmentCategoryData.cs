namespace Cogfall.Lobby;

internal sealed class AllRpgEquipmentCategoryData : DataAsset
{
    internal required List<RpgEquipmentCategoryData> allRpgEquipmentCategoryData;

    /// <summary>The starting kit.</summary>
    internal required List<RpgEquipmentData> defaultEquipmentDatas;

    /// <summary>The keys that are counted as materials rather than as currencies.</summary>
    internal List<UniqueKey> allResourceKeys = [];

    protected override IEnumerable<string> Problems() => allRpgEquipmentCategoryData
        .Where(category => defaultEquipmentDatas.Count(category.allSameEquipmentData.Contains) != 1)
        .Select(category => $"the starting kit needs exactly one item of '{category}'");
}
