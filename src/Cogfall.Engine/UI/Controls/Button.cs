namespace Cogfall.Engine;

public sealed class Button : Control, IPressHandler
{
    public SceneEvent OnClick { get; } = new();

    /// <summary>A click while the button itself is not interactable.</summary>
    public SceneEvent OnRefuse { get; } = new();

    /// <summary>The button's face.</summary>
    public Image? Image { get; init; }

    /// <summary>What the face shows while the button itself is not interactable.</summary>
    public Sprite? DisabledSprite { get; init; }

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            Image?.Override = value ? null : DisabledSprite;
        }
    }

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable) OnClick.Invoke();
        else if (!Interactable) OnRefuse.Invoke();
    }
}
