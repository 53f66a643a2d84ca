namespace Cogfall.Battle;

/// <summary>Fires straight at its target, and never rests.</summary>
internal sealed class WeaponTurret : LauncherWeapon<BulletBase>;
