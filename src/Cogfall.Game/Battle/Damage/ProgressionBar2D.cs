namespace Cogfall.Battle;

/// <summary>A bar in the world. Its back layer trails the front one, and so shows what was just lost.</summary>
internal sealed class ProgressionBar2D : Component
{
    public const string FillKey = "_FillAmount";
    private const float backgroundDelay = 0.25f;

    internal required SceneObject healthHolder;
    internal required SpriteRenderer background, foreground;
    internal NumberRenderer? _text;
    internal bool hasBackgroundFill = true;

    /// <summary>A value outside 0 to the maximum leaves the bar as it was.</summary>
    public void SetValue(float currentValue, float maxValue, float duration)
    {
        var fill = currentValue / maxValue;
        if (fill is not (>= 0 and <= 1)) return;
        this.CompleteTweens();
        var instant = duration <= 0 || currentValue <= 0;
        if (hasBackgroundFill) Fill(background.Properties, fill, instant ? 0 : duration).Delay(backgroundDelay);
        Fill(foreground.Properties, fill, instant ? 0 : duration);
    }

    public void SetColor(Color color) => foreground.Color = color;

    public void SetText(string text) => _text?.Content = text;

    public void SetActive(bool active) => Object.SetActive(active);

    public void ToggleHealthHolder(bool active) => healthHolder.SetActive(active);

    private Tween Fill(MaterialProperties layer, float fill, float duration)
    {
        if (duration > 0) return layer.TweenFloat(FillKey, fill, duration).OwnedBy(this).RealTime();
        layer.SetFloat(FillKey, fill);
        return default;
    }
}
