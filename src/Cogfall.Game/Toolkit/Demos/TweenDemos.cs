/*
 * Small components that each start one kind of tween from Play. The target's values are read at
 * that moment, so a target that moves later is not followed.
 */
namespace Qubo.Demo;

internal sealed class Demo_QJumpTween(Transform tweenedObject, Transform target, float jumpHeight = 1, float duration = 0.5f) : Component
{
    public void Play() => tweenedObject.QTweenJump(target.Position, jumpHeight, new(duration));
}

internal sealed class Demo_QSpriteRendererTween(SpriteRenderer spriteRenderer, Color? targetColor = null, float duration = 1) : Component
{
    /// <summary>
    /// White is filled in here because a default parameter value must be a compile-time constant.
    /// </summary>
    public void Play() => spriteRenderer.QTweenColor(targetColor ?? Color.White, new(duration));
}

internal sealed class Demo_QTransformTween(Transform tweenedObject, Transform target) : Component
{
    public void Play()
    {
        // One timing serves all three tweens, so they run side by side for the same 5 seconds.
        var timing = new QTween(5);
        tweenedObject.QTweenMove(target.Position, timing);
        tweenedObject.QTweenRotate(target.Rotation, timing);
        tweenedObject.QTweenScale(target.LocalScale, timing);
    }
}
