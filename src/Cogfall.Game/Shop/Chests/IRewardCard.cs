/*
 * Draws a reward's icon, its amount and a background that tells its rarity. The other Setup
 * overloads pass through the virtual one that takes a sprite and a text, so overriding that one
 * changes how they all write.
 */
namespace Cogfall.Shop;

/// <summary>A card with a reward's icon and amount.</summary>
internal class IRewardCard : Component
{
    private const float UnseenAlpha = 0.01f;

    internal required Image mainIcon;
    internal Image? backgroundImage;
    internal required Text amountText;
    internal ShopInfo? reward;

    public virtual void Setup(ShopRewardInfo info)
    {
        reward = info;
        Setup(info.Icon, $"x{info.GetAmount()}");
        SetBackground(info.RarityType);
    }

    public virtual void Setup(Sprite? sprite, string message) => (mainIcon.Sprite, amountText.Content) = (sprite, message);

    public void Setup(Sprite? sprite, Color color)
    {
        Setup(sprite, "x1");
        backgroundImage?.Color = color;
    }

    public void SetBackground(RarityType rarity)
    {
        ShowBackground(rarity != RarityType.None);
        if (rarity != RarityType.None) backgroundImage?.Sprite = RarityData.GetSprite(rarity);
    }

    /// <summary>
    /// Hiding keeps the image's colour and lowers its alpha to 0.01; showing resets it to white, so
    /// that the sprite appears in its own colours and no earlier tint remains.
    /// </summary>
    private protected void ShowBackground(bool isShown) => backgroundImage?.Color = isShown ? Color.White : backgroundImage.Color.WithAlpha(UnseenAlpha);
}
