namespace Cogfall.Battle;

/// <summary>A request for a status. With no damage it has no ticks.</summary>
internal sealed class StatusEffectInfo
{
    internal StatusEffects StatusEffect;
    internal float Duration, Damage, DamageDelay;
}

[Flags]
internal enum StatusEffects { None = 0, Stunned = 1, Glued = 2, Frozen = 4, Inverted = 8, Burning = 16, Electrocuted = 32 }
