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
        // Nor while the settings pause the game: their sliders would roll him.
        if (IsDead || GameManager.Instance.GameState != GameState.Gameplay || Clock.TimeScale == 0)
        {
            KeepUpWithThePointer();
            return;
        }

        if (Input.PointerPressed) (_dragging, _lastMousePosS) = (true, Input.PointerPosition);

        // A finger that was lifted behind a popup has let go of him too.
        else if (Input.PointerReleased || !Input.PointerHeld) _dragging = false;
        else if (_dragging)
        {
            RollTo(Transform.Position.X + SpeedModifier * (Input.PointerPosition.X - _lastMousePosS.X) / Sprite.PixelsPerUnit);
            _lastMousePosS = Input.PointerPosition;
        }

        FaceTarget();
    }

    /// <summary>
    /// While he is not listening a drag can end but not begin, and its last point moves with the pointer,
    /// so that he takes up a drag held all along from where the pointer is, without a jump.
    /// </summary>
    private void KeepUpWithThePointer()
    {
        if (Input.PointerPressed || !Input.PointerHeld) _dragging = false;
        _lastMousePosS = Input.PointerPosition;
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
