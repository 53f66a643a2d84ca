/*
 * Fills a fixed set of rows from a chest's rarity chances and pops the panel in or out. Show fills
 * the rows before Toggle fades the panel, and the close button, wired at the start, leads to Hide.
 */
namespace Cogfall.Shop;

/// <summary>The popup that lists a chest's chance of each rarity.</summary>
internal sealed class UIChestCardRarityPanel : SingletonNonpersistent<UIChestCardRarityPanel>
{
    private const string TitleKeyPrefix = "Lobby.UnitTab.Rarity.";

    internal required CanvasGroup _canvasGroup;
    internal required Transform _panel;
    internal required List<UIChestCardRarityItem> _rarityItemList;
    internal required Button _closeButton;

    public void Show(RarityChanceData data)
    {
        // Hidden first because pairing stops at the shorter list: with 5 rows and 3 chances, the
        // last 2 must not keep old content.
        foreach (var row in _rarityItemList) row.Object.SetActive(false);
        foreach (var (row, chance) in _rarityItemList.Zip(data.chanceInfos))
        {
            row.Setup(RarityData.GetColor(chance.rarityType), TitleOf(chance.rarityType), chance.value);
            row.Object.SetActive(true);
        }

        Toggle(true);
        var close = _closeButton.Transform;
        // Finishes a spin still under way, since the new turn is relative to the current angle.
        close.CompleteTweens();
        close.TweenScale(1, 0.3f).From(0).Delay(0.5f).Ease(Ease.OutBack, 2).RealTime();
        close.TweenLocalRotate(new Vector3(0, 0, 360), 0.5f, shortest: false).Relative().Delay(0.5f).Ease(Ease.OutBack).RealTime();
    }

    public void Hide() => Toggle(false);

    protected override void OnStart() => _closeButton.OnClick.AddListener(Hide);

    private static string TitleOf(RarityType rarity) =>
        StudioHelper.GetTranslation(TitleKeyPrefix + rarity) is { Length: > 0 } title ? title : RarityData.GetName(rarity) ?? "";

    private void Toggle(bool isShown)
    {
        _canvasGroup.ToggleCanvasGroup(isShown, 0.1f);
        // Lets a running punch end at its resting scale, so repeated toggles do not add up.
        _panel.CompleteTweens();
        _panel.PunchScale(new Vector3(isShown ? 0.1f : -0.1f), 0.3f, vibrato: 3).RealTime();
    }
}
