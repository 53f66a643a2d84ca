namespace Cogfall.Engine;

/// <summary>A value from 0 to 1 across the width of its rectangle.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    private float _value;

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

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable) Value = Maths.InverseLerp(Rect.ScreenBounds.Min.X, Rect.ScreenBounds.Max.X, pointer.Position.X);
    }

    protected override void OnEnable() => SetValueSilently(_value);
}
