/*
 * Fills a row with a rarity's colour, name and chance; the chance is already a percentage, so 5
 * reads as 5%.
 */
namespace Cogfall.Shop;

/// <summary>One row of the rarity popup.</summary>
internal sealed class UIChestCardRarityItem : Component
{
    internal required Image _rarityImage;
    internal required Text _rarityNameText, _rarityChanceText;

    public void Setup(Color color, string title, float chance) => (_rarityImage.Color, _rarityNameText.Content, _rarityChanceText.Content) = (color, title, $"{chance}%");
}
