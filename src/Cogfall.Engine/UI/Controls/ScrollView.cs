namespace Cogfall.Engine;

/// <summary>Moves a larger child behind its own rectangle, by drag, wheel and inertia. Content that fits rests at the top left.</summary>
public sealed class ScrollView : Control, IDragHandler, IWheelHandler
{
    private const float Friction = 4;
    private const float WheelSpeed = 900;

    private Vector2 _velocity;
    private Vector2 _draggedThisFrame;
    private bool _dragging;

    public required RectTransform Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => (Offset, _velocity) = (Offset with { Y = (1 - value) * Range.Y }, default);
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => (Offset, _velocity) = (Offset with { X = value * Range.X }, default);
    }

    private Vector2 Range => Vector2.Max(default, Content.Size - Rect.Size);

    /// <summary>Turns a move of the content on the screen into a change of offset.</summary>
    private Vector2 Along => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>How much of the content lies hidden to the left and above.</summary>
    private Vector2 Offset
    {
        get
        {
            var at = Content.Transform.LocalPosition;
            return new Vector2(Rect.Local.Min.X - at.X - Content.Local.Min.X, at.Y + Content.Local.Max.Y - Rect.Local.Max.Y);
        }

        set
        {
            var move = (Vector2.Clamp(value, default, Range) - Offset) * Along;
            if (move.LengthSquared() > 1e-4f) Content.AnchoredPosition += move;
        }
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (_dragging, _velocity) = (true, default);

    void IDragHandler.OnDrag(PointerEvent pointer) => _draggedThisFrame += pointer.Delta * Along;

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _dragging = false;

    void IWheelHandler.OnWheel(float notches) => _velocity -= Vector2.Abs(Along) * notches * WheelSpeed;

    protected override void OnDisable() => (_dragging, _velocity) = (false, default);

    protected override void OnLateFrame()
    {
        var delta = MathF.Max(Clock.UnscaledDeltaTime, 1e-4f);
        _velocity = _dragging ? Vector2.Lerp(_velocity, _draggedThisFrame / delta, 0.4f) : _velocity * MathF.Exp(-Friction * delta);
        var wanted = Offset + _draggedThisFrame + (_dragging ? default : _velocity * delta);
        (Offset, _draggedThisFrame) = (wanted, default);
        if (Vector2.Distance(Offset, wanted) > 1) _velocity = default;
    }
}
