namespace Cogfall.Battle;

/// <summary>One hit. Status ticks and the enemies' attacks have no weapon key.</summary>
internal record struct HitData(float Damage, UniqueKey? WeaponKey = null, StatusEffectInfo? StatusEffectInfo = null, DamageType DamageType = DamageType.Default);

internal enum DamageType { Default, Critical }
