namespace Cogfall.Engine;

/// <summary>
/// A value from 0 to 1 across the width of its rectangle. A press on the track jumps there; a press anywhere on the handle,
/// also the half that hangs over an end, takes hold of it where it was pressed.
/// </summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    private float _value;

    /// <summary>From the handle's middle to where it was taken hold of.</summary>
    private float _grip;

    public Image? Fill { get; init; }

    public RectTransform? Handle { get; init; }

    public SceneEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueSilently(value);
            if (!_value.Equals(before)) OnValueChanged.Invoke(_value);
        }
    }

    public void SetValueSilently(float value)
    {
        _value = Maths.Clamp01(value);
        Fill?.FillAmount = _value;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new Vector2(_value, 0.5f);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable) return;
        if (Handle?.ScreenBounds is { } handle && handle.Contains(pointer.Position))
        {
            _grip = pointer.Position.X - handle.Center.X;
            return;
        }

        _grip = 0;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable) Value = Maths.InverseLerp(Rect.ScreenBounds.Min.X, Rect.ScreenBounds.Max.X, pointer.Position.X - _grip);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Handle?.Object.Get<Graphic>()?.RaycastTarget = true;
    }

    protected override void OnEnable() => SetValueSilently(_value);
}
