namespace Cogfall.Battle;

/// <summary>What sets one strength of a boss apart, beside its health, damage and speed.</summary>
internal sealed class BossTuning
{
    internal required float TouchDamage, AttackInterval;
    internal float Size = 1;

    /// <summary>For the bosses with beams.</summary>
    internal float BeamSeconds;

    /// <summary>For a fan of fireballs.</summary>
    internal int ShotCount;
    internal float ArcAngle;
}
