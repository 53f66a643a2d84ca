/*
 * Ties the ResourceType that code asks for to the unique key under which the balance is saved.
 */
namespace Cogfall.Lobby;

/// <summary>What one currency is called and looks like.</summary>
internal sealed class ResourceData : DataAsset
{
    internal required UniqueKey uniqueKey;
    internal required string resourceName;
    internal required ResourceType type;
    internal required Sprite icon;
    internal string UsedFor = "";
}

/// <summary>
/// None is the zero value, so a field left unset names no currency.
/// </summary>
internal enum ResourceType
{
    None, Coin_Gold, Coin_Silver, Gem_Purple, InGameCurrency, Key_Small, Key_Large, Dummy_Card, Weapon_Summon, RPG_Summon, RPG_Equipment_Sherd,
}
