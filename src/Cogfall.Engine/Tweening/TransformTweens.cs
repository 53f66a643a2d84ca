/*
 * Starts tweens on a transform by pairing a channel, which reads and writes one property as a
 * Vector4, with a goal, a duration and a shape. The extension methods pick these, and Channel.To
 * hands them to Tweens.Animate with the transform as target. The channels are static and receive
 * the transform as an argument, so all transforms share them.
 */
using Getter = System.Func<object, System.Numerics.Vector4>;
using Setter = System.Action<object, System.Numerics.Vector4>;

namespace Cogfall.Engine;

/// <summary>Tweens of a transform. The transform is their owner.</summary>
public static class TransformTweens
{
    /// <summary>
    /// X, Y and Z carry the position; W is filled with zero and dropped again on writing.
    /// </summary>
    private static readonly Channel Position = new(t => new(T(t).Position, 0), (t, v) => T(t).Position = v.AsVector3());
    /// <summary>
    /// The setter reads the position afresh and replaces only X, so changes made meanwhile to Y and
    /// Z survive, such as those of a TweenMoveY on the same transform.
    /// </summary>
    private static readonly Channel PositionX = new(t => new(T(t).Position.X, 0, 0, 0), (t, v) => T(t).Position = T(t).Position with { X = v.X });
    /// <summary>
    /// The single number travels in the vector's X slot whichever axis it drives. That is why the
    /// setter puts v.X into Y, and why TweenMoveY passes its goal as the first component.
    /// </summary>
    private static readonly Channel PositionY = new(t => new(T(t).Position.Y, 0, 0, 0), (t, v) => T(t).Position = T(t).Position with { Y = v.X });
    private static readonly Channel Local = new(t => new(T(t).LocalPosition, 0), (t, v) => T(t).LocalPosition = v.AsVector3());
    private static readonly Channel LocalX = new(t => new(T(t).LocalPosition.X, 0, 0, 0), (t, v) => T(t).LocalPosition = T(t).LocalPosition with { X = v.X });
    private static readonly Channel LocalY = new(t => new(T(t).LocalPosition.Y, 0, 0, 0), (t, v) => T(t).LocalPosition = T(t).LocalPosition with { Y = v.X });
    private static readonly Channel Scale = new(t => new(T(t).LocalScale, 0), (t, v) => T(t).LocalScale = v.AsVector3());
    private static readonly Channel ScaleY = new(t => new(T(t).LocalScale.Y, 0, 0, 0), (t, v) => T(t).LocalScale = T(t).LocalScale with { Y = v.X });
    private static readonly Channel Angles = new(t => new(T(t).EulerAngles, 0), (t, v) => T(t).EulerAngles = v.AsVector3());
    private static readonly Channel LocalAngles = new(t => new(T(t).LocalEulerAngles, 0), (t, v) => T(t).LocalEulerAngles = v.AsVector3());

    public static Tween TweenMove(this Transform t, Vector3 to, float duration) => Position.To(t, to, duration);

    public static Tween TweenMoveX(this Transform t, float to, float duration) => PositionX.To(t, new(to, 0, 0), duration);

    public static Tween TweenMoveY(this Transform t, float to, float duration) => PositionY.To(t, new(to, 0, 0), duration);

    public static Tween TweenLocalMove(this Transform t, Vector3 to, float duration) => Local.To(t, to, duration);

    public static Tween TweenLocalMoveX(this Transform t, float to, float duration) => LocalX.To(t, new(to, 0, 0), duration);

    public static Tween TweenLocalMoveY(this Transform t, float to, float duration) => LocalY.To(t, new(to, 0, 0), duration);

    public static Tween TweenScale(this Transform t, Vector3 to, float duration) => Scale.To(t, to, duration);

    /// <summary>
    /// One number fills all three axes: 2 gives a goal of (2, 2, 2), whatever the present
    /// proportions.
    /// </summary>
    public static Tween TweenScale(this Transform t, float to, float duration) => Scale.To(t, new(to), duration);

    public static Tween TweenScaleY(this Transform t, float to, float duration) => ScaleY.To(t, new(to, 0, 0), duration);

    /// <summary>Turns to Euler angles the short way round, or by their full difference.</summary>
    public static Tween TweenRotate(this Transform t, Vector3 to, float duration, bool shortest = true) => Angles.To(t, to, duration, Turn(shortest));

    public static Tween TweenLocalRotate(this Transform t, Vector3 to, float duration, bool shortest = true) => LocalAngles.To(t, to, duration, Turn(shortest));

    /// <summary>
    /// A count of zero or less becomes one jump. The height goes into the shape, so the goal
    /// remains the landing point.
    /// </summary>
    public static Tween TweenJump(this Transform t, Vector3 to, float height, int jumps, float duration) =>
        Position.To(t, to, duration, new(ShapeKind.Jump, Math.Max(1, jumps), height));

    public static Tween TweenLocalJump(this Transform t, Vector3 to, float height, int jumps, float duration) =>
        Local.To(t, to, duration, new(ShapeKind.Jump, Math.Max(1, jumps), height));

    /// <summary>Travels from where it stands through world waypoints.</summary>
    public static Tween TweenPath(this Transform t, Vector3[] waypoints, float duration, bool curved = true) =>
        Position.To(t, default, duration, new(ShapeKind.Path, Path: new SplinePath(waypoints, curved)));

    /// <summary>Springs out by <paramref name="punch"/> and settles back. Vibrato is swings per second.</summary>
    public static Tween PunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Scale.To(t, punch, duration, Punch(duration, vibrato, elasticity));

    /// <summary>
    /// The punch takes the place where a move passes its destination, and ShapeKind.Punch tells the
    /// two apart. It drives the local position, so the offset is relative to the parent.
    /// </summary>
    public static Tween PunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Local.To(t, punch, duration, Punch(duration, vibrato, elasticity));

    public static Tween PunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        LocalAngles.To(t, punch, duration, Punch(duration, vibrato, elasticity));

    /// <summary>Jitters about where it stands. Randomness is how many degrees a swing may stray from straight back.</summary>
    public static Tween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Local.To(t, strength, duration, Shake(duration, vibrato, randomness, fadeOut));

    /// <summary>
    /// Strength is given for each Euler angle, relative to the parent.
    /// </summary>
    public static Tween ShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        LocalAngles.To(t, strength, duration, Shake(duration, vibrato, randomness, fadeOut));

    /// <summary>
    /// The channels' delegates take a plain object, so the type is restored here. The cast holds
    /// because Channel.To accepts only a Transform as target.
    /// </summary>
    private static Transform T(object target) => (Transform)target;

    /// <summary>
    /// The goal is passed on unaltered, and only the kind says which way to turn. From 350 to 10
    /// degrees, the short way is 20 forward and the full difference 340 back.
    /// </summary>
    private static TweenShape Turn(bool shortest) => new(shortest ? ShapeKind.ShortestTurn : ShapeKind.Straight);

    /// <summary>
    /// Turns swings per second into a whole number of swings, cut down but at least 2: 10 per
    /// second gives 5 over 0.5 s, and 2 rather than 1 over 0.1 s. Elasticity is held between 0 and
    /// 1.
    /// </summary>
    private static TweenShape Punch(float duration, int vibrato, float elasticity) =>
        new(ShapeKind.Punch, Math.Max(2, (int)(vibrato * duration)), Maths.Clamp01(elasticity));

    /// <summary>
    /// Counts swings as Punch does, but passes randomness on without a clamp. The number from Rng
    /// is drawn once, when the shake is created, and stays in its shape.
    /// </summary>
    private static TweenShape Shake(float duration, int vibrato, float randomness, bool fadeOut) =>
        new(ShapeKind.Shake, Math.Max(2, (int)(vibrato * duration)), randomness, Rng.Range(0, 100_000), fadeOut);

    private sealed record Channel(Getter Get, Setter Set)
    {
        /// <summary>
        /// Adds a zero W to the goal to match what the getters return. Animate receives the getter
        /// itself and not a starting value read here.
        /// </summary>
        public Tween To(Transform target, Vector3 goal, float duration, TweenShape shape = default) =>
            Tweens.Animate(target, new Vector4(goal, 0), duration, Get, Set, shape);
    }
}
