namespace Cogfall.Lobby;

/// <summary>A screen on which rewards pop in one after another. They are the player's already when it opens.</summary>
internal abstract class CardRevealPanel : Component
{
    protected const float CardInterval = 0.1f;

    internal required CanvasGroup canvasGroup;
    internal Signal? rewardSfx;

    public bool IsOpen => canvasGroup.Interactable;

    protected void Open()
    {
        canvasGroup.CompleteTweens();
        canvasGroup.SetInput(true);
        canvasGroup.TweenAlpha(1, 0.5f);
    }

    /// <summary>Also stops a reveal that is still running.</summary>
    protected void Close(Action? onClosed = null)
    {
        StopAllRoutines();
        canvasGroup.KillTweens();
        canvasGroup.SetInput(false);
        canvasGroup.TweenAlpha(0, 0.25f).OnComplete(onClosed);
    }

    protected void PopIn(Transform card, ParticleSystem? particle = null) => card.TweenScale(1, 0.3f).From(0).Ease(Ease.OutBack, 2).OnStart(() =>
    {
        particle?.Play();
        rewardSfx?.Emit();
    });
}
