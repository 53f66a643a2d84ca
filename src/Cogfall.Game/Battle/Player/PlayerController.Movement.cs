namespace Cogfall.Battle;

internal sealed partial class PlayerController
{
    internal required Transform BodyHolder;
    internal List<Transform> wheels = [];
    internal float wheelRadius = 0.5f, boundary = 10;

    /// <summary>How far he rolls for each unit that the pointer moves.</summary>
    internal float SpeedModifier = 1.5f;
    private bool _dragging;
    private Vector2 _lastMousePosS;
    private float _playerFlipDelay;

    protected override void OnFrame()
    {
        // The pointer is followed in every state, so that he never leaps to where it went behind a popup.
        var moved = _dragging && Input.PointerHeld && !Input.PointerPressed ? Input.PointerPosition.X - _lastMousePosS.X : 0;
        (_dragging, _lastMousePosS) = (Input.PointerHeld, Input.PointerPosition);
        if (IsDead || GameManager.Instance.GameState != GameState.Gameplay || Clock.TimeScale == 0) return;
        if (moved != 0) RollTo(Transform.Position.X + SpeedModifier * moved / Sprite.PixelsPerUnit);
        FaceTarget();
    }

    private void RollTo(float x)
    {
        var distance = Math.Clamp(x, -boundary, boundary) - Transform.Position.X;
        Transform.Position += new Vector3(distance, 0, 0);
        if (wheelRadius <= 0) return;
        foreach (var wheel in wheels) wheel.Rotate(new Vector3(0, 0, -distance / wheelRadius * Maths.Rad2Deg * BodyHolder.LocalScale.X));
    }

    private void FaceTarget()
    {
        if (CurrentTargetTransform.OrNull() is not { } target) return;
        if (_playerFlipDelay <= 0)
        {
            var (side, hand) = (Transform.Position.X > target.Position.X ? -1 : 1, _weaponSlot.Transform.LocalPosition);
            (BodyHolder.LocalScale, _playerFlipDelay) = (new Vector3(side, 1, 1), 1);

            // The gun changes hands rather than being mirrored with him, which would spoil its aim.
            _weaponSlot.Transform.LocalPosition = hand with { X = MathF.Abs(hand.X) * side };
        }

        _playerFlipDelay -= Clock.FixedStep;
    }
}
