/*
 * Starts one of several keyframe animations on its transform. Play rewinds them all, puts the
 * first pose on at once and registers with QAnimatorJobHandler; an empty animation is selected but
 * not registered.
 */
namespace Qubo;

/// <summary>Plays keyframes on its own transform.</summary>
internal sealed class QAnimator(params List<QAnimation> animations) : Component
{
    /// <summary>
    /// Below 0, nothing plays on enabling. Too high an index falls back to the last animation: 7
    /// becomes 2 when there are three.
    /// </summary>
    internal int playOnEnableIndex = -1;
    private int currentAnimationIndex;

    public QAnimation CurrentAnimation => animations[currentAnimationIndex];

    public void Play(int animationIndex)
    {
        if (animations.Count == 0) return;
        animations.ForEach(animation => animation.Reset());
        currentAnimationIndex = Math.Clamp(animationIndex, 0, animations.Count - 1);
        if (CurrentAnimation.FrameCount == 0) return;
        CurrentAnimation.CurrentKeyFrame.Pose.ApplyTo(Transform);
        QAnimatorJobHandler.Register(this);
    }

    protected override void OnEnable()
    {
        playOnEnableIndex = Math.Clamp(playOnEnableIndex, -1, animations.Count - 1);
        if (playOnEnableIndex >= 0) Play(playOnEnableIndex);
    }
}
