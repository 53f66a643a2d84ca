/*
 * Looks up how a rarity is presented. The static methods go through GetRarityInfo, which gives
 * null when the table or the row is missing, so callers must expect null from them; only GetColor
 * falls back, to black.
 */
namespace Cogfall.Lobby;

/// <summary>The name, colour and frame of each rarity. The static lookups use the table named "RarityData".</summary>
internal sealed class RarityData : DataAsset
{
    internal List<RarityInfo> rarityInfos = [];

    public static RarityData? Instance => Assets.Find<RarityData>(nameof(RarityData));

    /// <summary>
    /// With two rows for one rarity, the first in the list wins.
    /// </summary>
    public static RarityInfo? GetRarityInfo(RarityType rarityType) => Instance?.rarityInfos.Find(info => info.rarityType == rarityType);

    public static string? GetNameWithColor(RarityType rarityType) => GetRarityInfo(rarityType)?.GetNameWithColor();

    public static Sprite? GetSprite(RarityType rarityType) => GetRarityInfo(rarityType)?.sprite;

    public static Color GetColor(RarityType rarityType) => GetRarityInfo(rarityType)?.color ?? Color.Black;

    public static string? GetName(RarityType rarityType) => GetRarityInfo(rarityType)?.name;
}

/// <summary>
/// None is -1 so that the real rarities count from 0, Common, to 4, Eternal.
/// </summary>
internal enum RarityType { None = -1, Common, Rare, Epic, Legendary, Eternal }

internal sealed record RarityInfo(RarityType rarityType, string name, Color color, Sprite sprite)
{
    /// <summary>
    /// The text inside the colour tag starts with a space.
    /// </summary>
    public string GetNameWithColor() => $"<color=#{color.ToHex()}> {name}</color>";
}

internal sealed class AllRarityData : DataAsset
{
    internal List<RarityData> allRarityData = [];
}
