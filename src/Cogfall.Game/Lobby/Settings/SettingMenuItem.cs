/*
 * Joins a slider and its button into one row that only reports input through events. The answer
 * comes back through SetValue, which moves the slider and picks the icon.
 */
namespace CommonStuff;

/// <summary>One row of the settings: a slider, and a button that switches it off or on.</summary>
internal sealed class SettingMenuItem : Component
{
    internal required Button Button;
    internal required Slider Slider;
    internal required Image ButtonIcon;
    internal required Sprite EnableSprite, DisableSprite;

    public event Action<float>? OnValueChanged;

    public event Action? OnButtonClicked;

    public float Value => Slider.Value;

    public void SetValue(float value)
    {
        Slider.Value = value;
        // Only zero or less shows the disabled icon; 0.05 still counts as on.
        ButtonIcon.Sprite = value > 0 ? EnableSprite : DisableSprite;
        Button.Transform.CompleteTweens();
        // Shakes near either end only: 0.05 and 0.95 do, 0.5 does not.
        if (value is < 0.1f or > 0.9f) Button.Transform.ShakeRotation(0.1f, new Vector3(0, 0, 15), 3).RealTime();
    }

    protected override void OnStart()
    {
        Slider.OnValueChanged.AddListener(value => OnValueChanged?.Invoke(value));
        Button.OnClick.AddListener(() => OnButtonClicked?.Invoke());
    }
}

internal sealed record SettingMenuItemInfo(SettingItemType ItemType, SettingMenuItem MenuItem);
