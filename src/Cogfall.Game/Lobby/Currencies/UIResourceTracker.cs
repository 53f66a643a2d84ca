/*
 * Subscribes on waking, draws the icon and first value at start, then redraws whenever its own
 * currency is announced. With _trackValue off, the number changes only when the public OnChange is
 * called.
 */
namespace Cogfall.Lobby;

/// <summary>A counter of one currency.</summary>
internal sealed class UIResourceTracker : Component
{
    internal required ResourceType ResourceType;
    internal required Image _icon;
    internal required Text _text;
    internal bool _trackValue = true;

    public void OnChange() => OnChange(ResourceType);

    protected override void OnWake()
    {
        if (_trackValue) ResourceManager.OnResourceChangeEvent += OnChange;
    }

    protected override void OnStart()
    {
        if (ResourceManager.Instance.GetResourceData(ResourceType) is { } data) _icon.Sprite = data.icon;
        if (_trackValue) OnChange();
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so _trackValue needs no check.
    /// </summary>
    protected override void OnDestroy() => ResourceManager.OnResourceChangeEvent -= OnChange;

    private void OnChange(ResourceType changed)
    {
        if (changed == ResourceType && changed != ResourceType.None) _text.Content = ResourceManager.Instance.GetRemainingAmount(changed).ToStringShort();
    }
}
