/*
 * Builds the popup that tells how many coins a chest holds and lists the rarities with their
 * chances. Build makes the window and calls Row once for every entry of RarityData, whose instance
 * must therefore exist by then. The rows come out blank, and the panel component on the popup's
 * root gets them in the order of those entries.
 */
namespace Cogfall.Content;

/// <summary>The popup behind a chest's info button.</summary>
internal static class RarityPopup
{
    public static void Build(SceneObject parent)
    {
        var popup = Popup.Build(parent, "Chances", 860, 1000);
        var contents = popup.Window.Group("Contents", 740, 70).At(Anchor.Top, 0, -150).Row(10);
        contents.Word("Every chest holds", 48);
        contents.Icon("currency/gold", 60);
        contents.Word($"{RewardManager.CoinsPerChest}", 48).Tinted(Palette.Cream);

        // The coin line is 70 high and centred 150 down, so it ends at 185; the rows begin at 210,
        // clear of it.
        var column = popup.Window.Column(18).Stretched(top: 210, bottom: 60);
        popup.Root.Add(new UIChestCardRarityPanel
        {
            _canvasGroup = popup.Group,
            _panel = popup.Window.Transform,
            _rarityItemList = [.. RarityData.Instance!.rarityInfos.Select(_ => Row(column))],
            _closeButton = popup.CloseButton(),
        });
    }

    private static UIChestCardRarityItem Row(SceneObject column)
    {
        var row = column.Picture("ui/well", 730, 124).Object;
        return row.Add(new UIChestCardRarityItem
        {
            _rarityImage = row.Picture("ui/round", 72, 72).At(Anchor.Left, 70, 0),
            _rarityNameText = row.Label("", 54, TextAlign.Left).Stretched(left: 135, right: 200),
            _rarityChanceText = row.Label("", 54, TextAlign.Right).Stretched(left: 500, right: 40).Tinted(Palette.Cream),
        });
    }
}
