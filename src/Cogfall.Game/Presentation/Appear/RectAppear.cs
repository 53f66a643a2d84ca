/*
 * Moves and scales a UI rect as one: both tweens join the same sequence and share the phase's
 * duration, delay and ease, while GoToStartingState sets both values at once.
 */
namespace Cogfall.Presentation;

internal sealed class RectAppear(RectTransform rect) : AppearBase
{
    internal AppearStates<Vector2> position;
    internal AppearStates<Vector3> scale = new(Vector3.One);

    public override void GoToStartingState() => (rect.AnchoredPosition, rect.Transform.LocalScale) = (position.Starting, scale.Starting);

    protected override void Compose(Tween sequence, Phase phase) => sequence
        .Join(rect.TweenAnchored(phase.Goal(position), phase.Duration).Delay(phase.Delay).Ease(phase.Ease))
        .Join(rect.Transform.TweenScale(phase.Goal(scale), phase.Duration).Delay(phase.Delay).Ease(phase.Ease));
}
