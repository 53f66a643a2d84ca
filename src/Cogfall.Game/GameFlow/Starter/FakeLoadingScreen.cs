namespace Cogfall.GameFlow;

/// <summary>A cover that stays a little longer than a scene takes to load.</summary>
internal sealed class FakeLoadingScreen(CanvasGroup canvasGroup, float fakeDuration = 1) : SingletonNonpersistent<FakeLoadingScreen>
{
    public static void Show(Action? onComplete) => Instance.Cover(onComplete);

    private void Cover(Action? onComplete)
    {
        canvasGroup.KillTweens();
        canvasGroup.SetInput(true);
        canvasGroup.TweenAlpha(1, 0.5f).OnComplete(onComplete + Hide);
    }

    private void Hide() => canvasGroup.TweenAlpha(0, 0.5f).Delay(fakeDuration).OnComplete(() => canvasGroup.SetInput(false));
}
