/*
 * Switches an offer between usable and covered. SetEnabled drives the spinner, the cover and the
 * target's raycasts together, so that either the cover or the offer takes the clicks, and then the
 * offer starts out usable.
 */
namespace Cogfall.Shop;

/// <summary>Covers an offer with a spinner while it cannot be served.</summary>
internal sealed class InternetChecker : Component
{
    internal required CanvasGroup canvasGroup;
    internal required Animator loaderAnimation;
    internal required SceneObject target;

    public SceneEvent<bool> OnEnabledEvent { get; } = new();

    public void Check() => SetEnabled(true);

    public void SetEnabled(bool isEnabled)
    {
        loaderAnimation.Object.SetActive(!isEnabled);
        OnEnabledEvent.Invoke(isEnabled);
        (canvasGroup.Alpha, canvasGroup.BlocksRaycasts) = (isEnabled ? 0 : 1, !isEnabled);
        (target.Get<CanvasGroup>() ?? target.Add(new CanvasGroup())).BlocksRaycasts = isEnabled;
    }

    protected override void OnStart() => Check();
}
