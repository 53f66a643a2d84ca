/*
 * Switches a tab's button between two looks when TabController selects or unselects it. InIt fills
 * in the caption and icon and sets the unselected size. Colours, lift and scale change only when
 * isButtonSelected changes, while the width goes through the layout element and the height through
 * the button's own rectangle.
 */
namespace NavigationTab;

/// <summary>A button of the tab bar. The selected one is wider and taller, and lifts its icon.</summary>
internal class TabButton(TabType tabType) : Component
{
    private const float ResizeSeconds = 0.2f;

    /// <summary>The icon and the caption together.</summary>
    internal required RectTransform parent;
    internal required Image tabIcon, bgImage;
    internal required Text buttonName;
    internal required LayoutElement layoutElement;

    /// <summary>Selected, then unselected.</summary>
    internal required Color[] bgColors, textColors;

    /// <summary>Takes the place of <see cref="tabIcon"/> for good.</summary>
    internal Image? ActiveIcon;
    internal int unselectedWidth = 200, selectedWidth = 300, unselectedHeight = 220, selectedHeight = 280;
    private bool isButtonSelected;
    private Tween widthTween, heightTween;

    public TabType TabType => tabType;

    public void InIt(string title, Sprite icon)
    {
        (tabIcon.Sprite, buttonName.Content) = (icon, title);
        if (ActiveIcon is not null)
        {
            tabIcon.Object.SetActive(false);
            ActiveIcon.Object.SetActive(true);
        }
        // On a fresh button isButtonSelected is false, so this call only sets the size and leaves
        // the colours alone.
        OnUnselectButton();
    }

    public virtual void OnSelectButton()
    {
        if (isButtonSelected) return;
        SetLook(selected: true, lift: 20);
        parent.Transform.TweenScale(1.4f, 0.4f).Ease(Ease.OutBack, 2).RealTime();
        Resize(selectedWidth, selectedHeight);
    }

    public virtual void OnUnselectButton()
    {
        // Stands before the check so that InIt can size a button that was never selected.
        Resize(unselectedWidth, unselectedHeight);
        if (!isButtonSelected) return;
        SetLook(selected: false, lift: 0);
        parent.Transform.TweenScale(1, 0.3f).Ease(Ease.OutBack, 2);
    }

    private void SetLook(bool selected, float lift)
    {
        isButtonSelected = selected;
        (bgImage.Color, buttonName.Color) = (bgColors[selected ? 0 : 1], textColors[selected ? 0 : 1]);
        // Jumps running tweens to their end before new ones start. The callers start their scale
        // tween after SetLook, since otherwise it would be completed here at once.
        parent.Transform.CompleteTweens();
        parent.TweenAnchoredY(lift, ResizeSeconds).Ease(Ease.OutBack).RealTime();
    }

    private void Resize(float width, float height)
    {
        // The old tween is stopped first, or two would write the same height. The new one starts
        // from the present height, so a quick change of tabs does not jump.
        heightTween.Kill();
        heightTween = Tween.Value(this, Rect.SizeDelta.Y, height, ResizeSeconds, y => Rect.SizeDelta = Rect.SizeDelta with { Y = y });
        widthTween.Kill();
        // Without a preferred width the tween starts at its target, for example from 200 to 200,
        // so the first sizing shows no movement.
        widthTween = Tween.Value(this, layoutElement.PreferredWidth ?? width, width, ResizeSeconds, x => layoutElement.PreferredWidth = x);
    }
}
