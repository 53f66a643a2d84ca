/*
 * Holds the waking scale and the dip that hit reactions share. OnWake must run before a punch,
 * which measures from that scale.
 */
namespace Qubo;

/// <summary>A reaction to a hit that scales a root about the size that it woke with.</summary>
internal abstract class ScaleFeedback : Component
{
    internal required Transform scaleRoot;
    internal float hitScale = 0.9f;

    protected Vector3 originalScale;

    protected override void OnWake() => originalScale = scaleRoot.LocalScale;

    protected void Punch(float legDuration)
    {
        scaleRoot.LocalScale = originalScale;
        // Goes down and back, so it lasts two legs: 0.1 gives 0.2 seconds in all, from 1 to 0.9 to
        // 1.
        scaleRoot.QTweenScale(originalScale * hitScale, new(legDuration, LoopMode: QTweenLoopMode.PingPong));
    }
}

internal sealed class HitFeedbackScale : ScaleFeedback
{
    internal bool originalScaleOnEnable = true;

    public void ShowHitFeedback(float duration = 0.1f)
    {
        scaleRoot.QTweenKill();
        Punch(duration);
    }

    protected override void OnEnable()
    {
        if (!originalScaleOnEnable) return;
        // A punch cut short by disabling may have left the scale dipped.
        scaleRoot.QTweenKill();
        scaleRoot.QTweenScale(originalScale, new(0.1f));
    }
}
