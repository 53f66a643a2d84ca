/*
 * Tweens the transform from one pose to the other, forwards, backwards, or there and back. All
 * three go through Run, which does nothing while the object is inactive.
 */
namespace Qubo;

/// <summary>Moves its transform between two poses, once.</summary>
internal sealed class DOTransformOneShot : Component
{
    internal bool isRealtime = true;
    internal Pose starting = Pose.Rest, ending = Pose.Rest;
    internal float forwardDelay = 1, backwardDelay = 1, forwardDuration = 1, backwardDuration = 1;
    internal Ease forwardEase = Ease.InOutQuad, backwardEase = Ease.InOutQuad;
    private Tween _sequence;

    public void Play() => Run(starting, ending, forwardDuration, forwardDelay, forwardEase);

    public void PlayPingPong() => Run(starting, ending, forwardDuration, forwardDelay, forwardEase).OnComplete(PlayBackwards);

    public void PlayBackwards() => Run(ending, starting, backwardDuration, backwardDelay, backwardEase);

    private Tween Run(Pose from, Pose to, float duration, float delay, Ease ease)
    {
        if (!Object.ActiveInHierarchy) return default;
        // Applied at once, so the object already waits in its first pose during the delay.
        from.ApplyTo(Transform);
        _sequence.Kill();
        // A single number from 0 to 1 drives the whole pose, keeping its parts in step.
        return _sequence = Tween.Value(this, 0, 1, duration, t => Pose.Lerp(from, to, t).ApplyTo(Transform)).Delay(delay).Ease(ease).RealTime(isRealtime);
    }
}
