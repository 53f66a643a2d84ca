/*
 * Plays keyframe animations in one batch per frame. For each animator still running, Read copies
 * its two neighbouring poses and timing into a record, Step blends inside that record, and Apply
 * writes the pose and timer back and moves on when the keyframe is over.
 */
namespace Qubo;

internal sealed class QAnimatorJobHandler : BatchService<QAnimatorJobHandler, QAnimator, QAnimatorJobHandler.QAnimatorData>
{
    protected override bool IsDone(QAnimator animator) =>
        !animator.IsAlive() || !animator.Object.ActiveInHierarchy || animator.CurrentAnimation.currentKeyFrameIdx >= animator.CurrentAnimation.FrameCount;

    protected override QAnimatorData Read(QAnimator animator)
    {
        var animation = animator.CurrentAnimation;
        return new(animation.CurrentKeyFrame.Pose, animation.NextKeyFrame.Pose, animation.speed, animation.timer, animation.CurrentKeyFrame.duration);
    }

    protected override void Step(ref QAnimatorData data, float deltaTime)
    {
        data.Timer += data.Speed * deltaTime;
        // A duration of 0 goes straight to 1, which avoids dividing by zero.
        var t = data.Timer >= data.Duration ? 1 : Maths.Clamp01(data.Timer / data.Duration);
        // Smoothstep easing: t = 0.25 gives 0.0625 * 2.5 = 0.156. Overwriting Pose is harmless, as
        // Read takes it afresh from the keyframe each frame.
        data.Pose = Pose.Lerp(data.Pose, data.Next, t * t * (3 - 2 * t));
    }

    protected override void Apply(QAnimator animator, in QAnimatorData data)
    {
        var animation = animator.CurrentAnimation;
        data.Pose.ApplyTo(animator.Transform);
        animation.timer = data.Timer;
        if (data.Timer < data.Duration) return;
        animation.timer = 0;
        // Without looping the index stays at FrameCount, which IsDone takes as the end on the next
        // run.
        if (++animation.currentKeyFrameIdx == animation.FrameCount && animation.isLooped) animation.currentKeyFrameIdx = 0;
    }

    internal record struct QAnimatorData(Pose Pose, Pose Next, float Speed, float Timer, float Duration);
}
