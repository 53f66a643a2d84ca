/*
 * Shows a stage's rewards in two steps: InIt fills the title and the cards, then Show plays the
 * sound and opens the panel. InIt may be called again for another stage, since it replaces the
 * close listener and the old cards.
 */
namespace Cogfall.Lobby;

/// <summary>The popup that lists what winning a stage pays.</summary>
internal sealed class UiStageRewardInfoPanel : Component
{
    private const float CardRise = 30;

    internal required Transform _rewardHolder, holderTransform;
    internal required Template<UiResourceInfo> _uiRewardPrefab;
    internal required CanvasGroup canvasGroup;
    internal required Button closeButton;
    internal required Text _titleText;
    internal Signal? audioSignal;

    public void InIt(LevelData levelData)
    {
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Hide);
        _titleText.Content = $"Stage {levelData.LevelIndex + 1}";
        // Hidden cards are included, or they would pile up under the holder.
        foreach (var old in _rewardHolder.Object.GetAllInChildren<UiResourceInfo>(includeInactive: true)) old.Object.Destroy();
        foreach (var reward in levelData.WinRewardList)
        {
            var card = _uiRewardPrefab.Instantiate(_rewardHolder);
            card.SetIcon(ResourceManager.Instance.GetResourceData(reward.ResourceType)?.icon);
            card.SetName($"x{reward.Amount}");
            // Each card starts 30 lower and settles at 0 after half a second's delay.
            card.Holder.Rect.TweenAnchoredY(0, 1).From(-CardRise).Delay(0.5f).Ease(Ease.OutBack, 3).RealTime();
        }
    }

    public void Show()
    {
        audioSignal?.Emit();
        PanelMotion.Open(canvasGroup, holderTransform, closeButton);
    }

    private void Hide() => PanelMotion.Close(canvasGroup);
}
