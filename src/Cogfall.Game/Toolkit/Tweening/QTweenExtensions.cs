/*
 * Gives transforms, images and sprites short calls that start or kill tweens. Each call finds or
 * adds the host component for its kind of tween on the object; to start one, the host reads the
 * present value, claims a channel and registers with its job handler. Kinds on separate hosts
 * don't block one another: a QTweenMove and a QTweenJump can run together, and both write the
 * position.
 */
namespace Qubo;

/// <summary>Starts the toolkit's batch tweens. A call on a channel that is still playing is ignored: kill first to restart.</summary>
internal static class QTweenExtensions
{
    public static void QTweenMove(this Transform t, Vector3 to, QTween timing) => Host<QTransformTween>(t.Object).Move(to, QTransformMode.Global, timing);

    public static void QTweenLocalMove(this Transform t, Vector3 to, QTween timing) => Host<QTransformTween>(t.Object).Move(to, QTransformMode.Local, timing);

    public static void QTweenRotate(this Transform t, Quaternion to, QTween timing) => Host<QTransformTween>(t.Object).Rotate(to, QTransformMode.Global, timing);

    public static void QTweenLocalRotate(this Transform t, Quaternion to, QTween timing) => Host<QTransformTween>(t.Object).Rotate(to, QTransformMode.Local, timing);

    /// <summary>
    /// One factor for all three axes: 2 becomes (2, 2, 2).
    /// </summary>
    public static void QTweenScale(this Transform t, float to, QTween timing) => t.QTweenScale(new Vector3(to), timing);

    public static void QTweenScale(this Transform t, Vector3 to, QTween timing) => Host<QTransformTween>(t.Object).Scale(to, timing);

    /// <summary>
    /// Ends move, rotation and scale together; jumps have hosts of their own and go on.
    /// </summary>
    public static void QTweenKill(this Transform t) => Host<QTransformTween>(t.Object).Kill();

    public static void QTweenColor(this Image image, Color to, QTween timing) => Host<QImageTween>(image.Object).Tint(image, to, timing);

    public static void QTweenFillAmount(this Image image, float to, QTween timing) => Host<QImageTween>(image.Object).Fill(image, to, timing);

    public static void QTweenKill(this Image image) => Host<QImageTween>(image.Object).Kill();

    public static void QTweenColor(this SpriteRenderer sprite, Color to, QTween timing) => Host<QSpriteRendererTween>(sprite.Object).Tint(sprite, to, timing);

    public static void QTweenKill(this SpriteRenderer sprite) => Host<QSpriteRendererTween>(sprite.Object).Kill();

    public static void QTweenJump(this Transform t, Vector3 to, float jumpHeight, QTween timing) =>
        Jump<QJumpTween>(t, to, QTransformMode.Global, Vector3.UnitY * jumpHeight, timing);

    public static void QTweenLocalJump(this Transform t, Vector3 to, float jumpHeight, QTween timing) =>
        Jump<QJumpTween>(t, to, QTransformMode.Local, Vector3.UnitY * jumpHeight, timing);

    public static void QJumpTweenKill(this Transform t) => Host<QJumpTween>(t.Object).Kill();

    public static void QTweenJumpZ(this Transform t, Vector3 to, float jumpHeight, QTween timing) =>
        Jump<QJumpZTween>(t, to, QTransformMode.Global, Vector3.UnitZ * jumpHeight, timing);

    public static void QTweenLocalJumpZ(this Transform t, Vector3 to, float jumpHeight, QTween timing) =>
        Jump<QJumpZTween>(t, to, QTransformMode.Local, Vector3.UnitZ * jumpHeight, timing);

    /// <summary>
    /// Replaces the caller's easing with a linear one, so the way to the target is even and the arc
    /// a true parabola. With a height of 2 the channel adds 4t(1 - t) of it: 1.5 at a quarter of
    /// the way, 2 at the middle, 0 at the end.
    /// </summary>
    private static void Jump<T>(Transform t, Vector3 to, QTransformMode mode, Vector3 arc, QTween timing)
        where T : QPoseTween, new() => Host<T>(t.Object).Move(to, mode, timing with { Easing = QTween.Ease.Linear }, arc);

    /// <summary>
    /// Reuses the component, so that a second call meets the channel already playing.
    /// </summary>
    private static T Host<T>(SceneObject target)
        where T : Component, new() => target.Get<T>() ?? target.Add(new T());
}
