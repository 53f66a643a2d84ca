/*
 * Wraps the tween factory for the properties of visual objects. Each value travels as a Vector4: a
 * colour fills it, an anchored position takes two parts and a single number sits in X, so goal,
 * getter and setter must agree on the parts. The lambdas get the target as an argument and capture
 * nothing, except in TweenFloat.
 */
namespace Cogfall.Engine;

/// <summary>Tweens of colours, fills and UI rectangles. A rectangle's tweens belong to its transform.</summary>
public static class VisualTweens
{
    public static Tween TweenColor(this Renderer target, Color to, float duration) =>
        Tweens.Animate(target, to.Vector, duration, static r => ((Renderer)r).Color.Vector, static (r, v) => ((Renderer)r).Color = Color.From(v));

    public static Tween TweenAlpha(this Renderer target, float to, float duration) =>
        Tweens.Animate(target, One(to), duration, static r => One(((Renderer)r).Alpha), static (r, v) => ((Renderer)r).Alpha = v.X);

    public static Tween TweenAlpha(this CanvasGroup target, float to, float duration) =>
        Tweens.Animate(target, One(to), duration, static g => One(((CanvasGroup)g).Alpha), static (g, v) => ((CanvasGroup)g).Alpha = v.X);

    public static Tween TweenFill(this Image target, float to, float duration) =>
        Tweens.Animate(target, One(to), duration, static i => One(((Image)i).FillAmount), static (i, v) => ((Image)i).FillAmount = v.X);

    /// <summary>
    /// The property name has to be captured, so this goes through Tween.To with closures; the
    /// properties object itself is the owner.
    /// </summary>
    public static Tween TweenFloat(this MaterialProperties target, string property, float to, float duration) =>
        Tween.To(target, () => target.GetFloat(property), value => target.SetFloat(property, value), to, duration);

    public static Tween TweenAnchored(this RectTransform target, Vector2 to, float duration) =>
        Tweens.Animate(target, new(to, 0, 0), duration, static r => new(R(r).AnchoredPosition, 0, 0), static (r, v) => R(r).AnchoredPosition = v.AsVector2());

    /// <summary>
    /// Only X is written and Y is read afresh each time, so this can run beside TweenAnchoredY.
    /// </summary>
    public static Tween TweenAnchoredX(this RectTransform target, float to, float duration) =>
        Tweens.Animate(target, One(to), duration, static r => One(R(r).AnchoredPosition.X),
            static (r, v) => R(r).AnchoredPosition = R(r).AnchoredPosition with { X = v.X });

    /// <summary>
    /// The number still travels in v.X, though it lands in Y.
    /// </summary>
    public static Tween TweenAnchoredY(this RectTransform target, float to, float duration) =>
        Tweens.Animate(target, One(to), duration, static r => One(R(r).AnchoredPosition.Y),
            static (r, v) => R(r).AnchoredPosition = R(r).AnchoredPosition with { Y = v.X });

    private static Vector4 One(float value) => new(value, 0, 0, 0);

    private static RectTransform R(object target) => (RectTransform)target;
}
