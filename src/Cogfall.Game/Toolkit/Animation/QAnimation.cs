namespace Qubo;

internal sealed class QAnimation(params List<QAnimationKeyFrame> qAanimationKeyFrames)
{
    /// <summary>The latest start, as a share of the first keyframe's duration.</summary>
    internal float randomStartOffset;
    internal bool isLooped = true;
    internal float speed = 1;
    internal int currentKeyFrameIdx;
    internal float timer;

    public int FrameCount => qAanimationKeyFrames.Count;

    public QAnimationKeyFrame CurrentKeyFrame => qAanimationKeyFrames[currentKeyFrameIdx];

    public QAnimationKeyFrame NextKeyFrame => qAanimationKeyFrames[isLooped ? (currentKeyFrameIdx + 1) % FrameCount : Math.Min(currentKeyFrameIdx + 1, FrameCount - 1)];

    public void Reset()
    {
        currentKeyFrameIdx = 0;
        timer = randomStartOffset > 0 && FrameCount > 0 ? Rng.Range(0, randomStartOffset) * CurrentKeyFrame.duration : 0;
    }
}

/// <summary>A pose, and the time of the blend from it to the next.</summary>
internal sealed record QAnimationKeyFrame(Pose Pose, float duration = 1);
