/*
 * Ties a slider and a text to a number kept elsewhere: a change is clamped, stored through set and
 * read back through get, so both show what was really kept.
 */
namespace Cogfall.GameFlow;

/// <summary>A whole number of the debug panel, from 0 to <paramref name="max"/>.</summary>
internal sealed class DebugField(int max, Func<int> get, Action<int> set) : Component
{
    internal required Slider Slider;
    internal required Text ValueText;

    public void Step(int by) => Set(get() + by);

    protected override void OnWake() => Slider.OnValueChanged.AddListener(share => Set(Maths.RoundToInt(share * max)));

    protected override void OnEnable() => Set(get());

    private void Set(int value)
    {
        set(Math.Clamp(value, 0, max));
        // Silent, so that the listener added in OnWake does not call Set again.
        Slider.SetValueSilently(get() / (float)max);
        ValueText.Content = $"{get()}";
    }
}
