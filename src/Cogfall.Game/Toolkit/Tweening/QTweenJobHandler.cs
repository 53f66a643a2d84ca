/*
 * Joins QTweenHost to the batch: channels are copied out by Read, stepped as plain structs and
 * handed back to Apply, which writes them to the scene and runs callbacks.
 */
namespace Qubo;

/// <summary>Steps every tween of one kind.</summary>
internal abstract class QTweenJobHandler<TSelf> : BatchService<TSelf, QTweenHost, QTweenHost.Channels>
    where TSelf : QTweenJobHandler<TSelf>, new()
{
    protected override bool IsDone(QTweenHost tween) => !tween.IsAlive() || !tween.IsPlaying;

    /// <summary>
    /// Clears the host's overtaken marks too, so each Apply must be paired with the Read before it.
    /// </summary>
    protected override QTweenHost.Channels Read(QTweenHost tween) => tween.Read();

    protected override void Step(ref QTweenHost.Channels channels, float deltaTime)
    {
        foreach (ref var channel in channels) channel.Step(deltaTime);
    }

    protected override void Apply(QTweenHost tween, in QTweenHost.Channels channels) => tween.Apply(channels);
}

/// <summary>
/// Each kind passes itself as TSelf and so has its own closed base type.
/// </summary>
internal sealed class QTransformTweenJobHandler : QTweenJobHandler<QTransformTweenJobHandler>;

internal sealed class QImageTweenJobHandler : QTweenJobHandler<QImageTweenJobHandler>;

internal sealed class QSpriteRendererTweenJobHandler : QTweenJobHandler<QSpriteRendererTweenJobHandler>;

internal sealed class QJumpTweenJobHandler : QTweenJobHandler<QJumpTweenJobHandler>;

internal sealed class QJumpZTweenJobHandler : QTweenJobHandler<QJumpZTweenJobHandler>;
