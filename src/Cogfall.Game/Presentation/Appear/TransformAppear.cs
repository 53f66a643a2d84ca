/*
 * Moves and scales a transform together, in local space, with one timing for both. Unless
 * goToStartingStateAtAwake is off, waking puts it in the starting state.
 */
namespace Cogfall.Presentation;

internal sealed class TransformAppear : AppearBase
{
    internal Transform? target;
    internal bool goToStartingStateAtAwake = true;
    internal AppearStates<Vector3> position, scale = new(Vector3.One);

    protected override bool CanPlay => Object.ActiveInHierarchy;

    /// <summary>
    /// Without a target it animates its own transform, but CanPlay looks at this component's object
    /// in either case.
    /// </summary>
    private Transform Target => target ?? Transform;

    public void GoToInitialState() => GoToStartingState();

    public override void GoToStartingState() => (Target.LocalPosition, Target.LocalScale) = (position.Starting, scale.Starting);

    protected override void Compose(Tween sequence, Phase phase) => sequence
        .Join(Target.TweenLocalMove(phase.Goal(position), phase.Duration).Delay(phase.Delay).Ease(phase.Ease))
        .Join(Target.TweenScale(phase.Goal(scale), phase.Duration).Delay(phase.Delay).Ease(phase.Ease));

    protected override void OnWake()
    {
        if (goToStartingStateAtAwake) GoToStartingState();
    }
}
