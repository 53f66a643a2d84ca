namespace Cogfall.Lobby;

/// <summary>Shows what an item is worth in pieces, and asks before it is broken up.</summary>
internal sealed class UiRpgEquipmentRecyclePanel : Component
{
    internal required CanvasGroup canvasGroup;
    internal required Button recycleButton, closeButton;
    internal required List<UiRpgEquipmentUpdateResourceView> uiRpgEquipmentUpdateResourceViews;
    private RpgEquipmentSaveInfo _rpgEquipmentSaveInfo = null!;
    private Action<bool>? _onRecycleState;

    /// <summary><paramref name="onRecycleState"/> is told, once the popup has gone, whether the item was recycled.</summary>
    public void Show(RpgEquipmentSaveInfo? item, Action<bool>? onRecycleState)
    {
        if (item is null) return;
        (_rpgEquipmentSaveInfo, _onRecycleState) = (item, onRecycleState);
        foreach (var (row, (key, amount)) in uiRpgEquipmentUpdateResourceViews.Zip(RpgEquipmentManager.Instance.GetRpgEquipmentResourceValue(item)))
        {
            row.SetIcon(key.Sprite);
            row.SetAmountText(amount);
        }

        canvasGroup.PopOpen();
    }

    protected override void OnStart()
    {
        recycleButton.OnClick.AddListener(() => OnHide(RpgEquipmentManager.Instance.TryRecycle(_rpgEquipmentSaveInfo)));
        closeButton.OnClick.AddListener(() => OnHide(recycled: false));
    }

    private void OnHide(bool recycled) => canvasGroup.PopClose(() => _onRecycleState?.Invoke(recycled));
}
