namespace Cogfall.Battle;

/// <summary>The bracket of a weapon: it keeps the slot's direction while the weapon turns in it.</summary>
internal sealed class WeaponMount : Component
{
    protected override void OnLateFrame() => Transform.LocalRotation = Quaternion.Conjugate(Transform.Parent!.LocalRotation);
}
