/*
 * Moves its object back and forth in local space, each half starting the opposite one when it
 * completes.
 */
namespace Cogfall.Presentation;

internal sealed class PingPongMotion : Component
{
    internal bool isRealtime;
    internal float halfPhaseDuration = 0.5f;
    internal Vector3 startPosition, endPosition;
    internal Ease ease = Ease.InOutQuad;
    private Tween _halfPhase;

    protected override void OnEnable()
    {
        // A half left over from before would otherwise go on and start a second chain.
        _halfPhase.Kill();
        Transform.LocalPosition = startPosition;
        Swing(toEnd: true);
    }

    private void Swing(bool toEnd)
    {
        // An inactive object ends the chain; OnEnable begins a new one.
        if (!Object.ActiveInHierarchy) return;
        _halfPhase = Tween.Sequence(this).Ease(ease).RealTime(isRealtime)
            .Append(Transform.TweenLocalMove(toEnd ? endPosition : startPosition, halfPhaseDuration))
            .OnComplete(() => Swing(!toEnd));
    }
}
