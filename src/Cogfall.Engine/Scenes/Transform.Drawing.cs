namespace Cogfall.Engine;

// Whatever moves inside a fixed step is drawn part of the way back along that move, so that steps do not judder against frames.
public sealed partial class Transform
{
    private const float TeleportDistance = 3;

    private Vector2 _stepMove;
    private int _movedInStep = -1;
    private int _skippedStep = -1;
    private Matrix3x2 _drawn;
    private int _drawnInPass = -1;

    /// <summary>The world matrix to draw with in the running pass.</summary>
    public ref readonly Matrix3x2 DrawMatrix
    {
        get
        {
            if (_drawnInPass == Painter.Pass) return ref _drawn;
            _drawnInPass = Painter.Pass;
            var (q, s) = (_localRotation, _localScale);
            _drawn = new Matrix3x2(
                (1 - 2 * (q.Y * q.Y + q.Z * q.Z)) * s.X, 2 * (q.X * q.Y + q.Z * q.W) * s.X,
                2 * (q.X * q.Y - q.Z * q.W) * s.Y, (1 - 2 * (q.X * q.X + q.Z * q.Z)) * s.Y,
                _localPosition.X, _localPosition.Y);
            if (IsInterpolated) _drawn.Translation -= _stepMove * Clock.StepLag;
            if (Owner is not null) _drawn *= Owner.DrawMatrix;
            return ref _drawn;
        }
    }

    private bool IsInterpolated =>
        _movedInStep == Clock.StepCount && _skippedStep != Clock.StepCount && _stepMove.LengthSquared() < TeleportDistance * TeleportDistance;

    /// <summary>Draws the object where it is, not on its way there from before the last step.</summary>
    public void SkipInterpolation() => _skippedStep = Clock.StepCount;

    private void NoteStepMove(Vector3 move)
    {
        if (_movedInStep != Clock.StepCount) _stepMove = default;
        _movedInStep = Clock.StepCount;
        _stepMove += move.XY();
    }
}
