namespace Cogfall.Battle;

/// <summary>One beam of a boss. The warning line's width is its scale in X.</summary>
internal sealed record BossBeam(Transform Beam, Transform WarningLine, Scanner Scanner, ParticleSystem VFX);
