namespace Cogfall.Presentation;

/// <summary>Fades a group. It takes input only once fully shown, and no longer from the moment that it begins to go.</summary>
internal sealed class CanvasGroupAppear(CanvasGroup canvasGroup) : AppearBase
{
    internal AppearStates<float> alpha = new(0, 1, 0);

    public override void GoToStartingState() => canvasGroup.Alpha = alpha.Starting;

    protected override void Compose(Tween sequence, Phase phase) => sequence
        .Join(canvasGroup.TweenAlpha(phase.Goal(alpha), phase.Duration).Delay(phase.Delay))
        .InsertCallback(phase.Appears ? phase.Delay + phase.Duration : 0, () => canvasGroup.SetInput(phase.Appears));
}
