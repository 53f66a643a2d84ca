namespace Cogfall.Lobby;

/// <summary>A plain card for something that a new level brings.</summary>
internal sealed class UiLevelUpRewardInfo : Component
{
    internal required Image icon, backgroundImage;
    internal required Text nameText;

    public void SetBackgroundImage(Sprite? sprite) => backgroundImage.Sprite = sprite;

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    public void SetNameText(string text) => nameText.Content = text;
}
