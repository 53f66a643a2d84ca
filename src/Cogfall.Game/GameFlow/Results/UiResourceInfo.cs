namespace Cogfall.GameFlow;

/// <summary>A reward card: an icon, an amount or a name, and a background.</summary>
internal class UiResourceInfo : Component
{
    internal required Transform Holder;
    internal required Image icon, backgroundImage;
    internal required Text nameText;
    internal ParticleSystem? particle;

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    public void SetName(string text) => nameText.Content = text;

    public void SetBackgroundImage(Sprite? sprite) => backgroundImage.Sprite = sprite ?? backgroundImage.Sprite;

    public void SetBackgroundImageColor(Color color) => backgroundImage.Color = color;

    /// <summary>Grows the card from nothing, with an overshoot.</summary>
    public Tween PopIn() => Holder.TweenScale(1, 0.3f).From(0).Ease(Ease.OutBack, 2);
}

/// <summary>A card for one weapon's share of the damage.</summary>
internal sealed class UITowerDamageCard : UiResourceInfo
{
    internal required Image FillImage;
    internal Text? LevelText;

    public void SetFill(float amount) => FillImage.FillAmount = amount;

    public void SetLevel(string level) => LevelText?.Content = "Lv " + level;
}
