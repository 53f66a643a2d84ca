namespace Cogfall.Framework;

internal enum SpawnItemType
{
    None, Coin_Gold, Coin_Silver, Gem_Purple, InGameCurrency, UnitCard, Key_Small, Key_Large, CommanderCard, Weapon_Summon, RPG_Summon, RPG_Equipment_Sherd,
}

internal enum MoveType { Normal, Path, Jump }

/// <summary>Whether a transform's position is a screen point already, or must go through the camera.</summary>
internal enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }
