namespace Cogfall.Battle;

/// <summary>Keeps a weapon that the miner carries on his back, whichever way he faces.</summary>
internal sealed class Backpack(Vector2 offsetFacingRight) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Transform.LocalPosition = offsetFacingRight.WithZ() * PlayerController.Instance.BodyHolder.LocalScale;
}
