/*
 * Adds shortcuts for fading groups, animating text and measuring rectangles. The counting helpers
 * run a value tween that rewrites the text through ToStringShort on each step, and RevealText
 * changes only how many characters are visible. Overlaps builds on WorldRect. Tweens are tied to
 * the object they change, which is how KillTween and ToggleCanvasGroup can find them again.
 */
namespace Cogfall.Framework;

internal static partial class HBKExtension
{
    /// <summary>Switches a group's input at once and fades it in real time; with no duration, the fade is done at once too.</summary>
    public static void ToggleCanvasGroup(this CanvasGroup canvasGroup, bool state, float duration, bool changeActiveState = false)
    {
        // Ends an earlier fade without its callbacks, so a fade-out that was cut short cannot
        // switch the object off after a new fade-in has begun.
        Tweens.Complete(canvasGroup, withCallbacks: false);
        // Input follows the new state before the fade starts, so a group that is fading out no
        // longer takes clicks.
        canvasGroup.SetInput(state);
        var fade = canvasGroup.TweenAlpha(state ? 1 : 0, duration).Ease(Ease.Linear).RealTime();
        // The object is switched on even for a fade-out, since the fade has to be seen; the final
        // state is set only at the end.
        if (changeActiveState) fade.OnStart(() => canvasGroup.Object.SetActive(true)).OnComplete(() => canvasGroup.Object.SetActive(state));
        if (duration <= 0) fade.Complete();
    }

    /// <summary>Makes a group take input, or let it through.</summary>
    public static void SetInput(this CanvasGroup canvasGroup, bool state) => canvasGroup.Interactable = canvasGroup.BlocksRaycasts = state;

    public static void SetAlpha(this Graphic image, float alpha) => image.Alpha = alpha;

    public static void SetActive(this SceneObject target, bool active, float delay) => Tween.Delay(target, delay, () => target.SetActive(active)).RealTime();

    /// <summary>
    /// Accepts null, so a caller can pass a field that was never filled.
    /// </summary>
    public static void KillTween(this object? item)
    {
        if (item is not null) Tweens.Kill(item);
    }

    /// <summary>Counts from <paramref name="to"/> to <paramref name="from"/>, in that order.</summary>
    public static Tween DOSetText(this Text text, int to, int from, float duration) =>
        Tween.Value(text.Object, to, from, duration, value => text.Content = Maths.RoundToInt(value).ToStringShort());

    public static Tween DOSetText(this Text text, float to, float from, float duration, string suffix) =>
        Tween.Value(text, to, from, duration, value => text.Content = value.ToStringShort() + suffix);

    /// <summary>Counts up at once; only <paramref name="OnStart"/> waits for the delay.</summary>
    public static void UpdateText(
        this Text _text, float _startCount, float _endCount, float _duration, string _suffix = "", string _prefix = "",
        Action? OnStart = null, Action? OnComplete = null, Action? OnUpdate = null, float _delay = 0)
    {
        _text.Content = _startCount.ToStringShort() + _suffix;
        // The callback receives the current count, so the text is rebuilt with prefix and suffix
        // at each step.
        Tween.Value(_text, _startCount, _endCount, _duration, value => _text.Content = _prefix + value.ToStringShort() + _suffix)
            .OnUpdate(OnUpdate).OnComplete(OnComplete);
        Tween.Delay(_text, _delay, OnStart);
    }

    /// <summary>
    /// Hides the text first, so nothing shows during the delay. The length is read once, at the
    /// call, so the content must be set before. The cast drops fractions: at 3.9 three characters
    /// are visible.
    /// </summary>
    public static Tween RevealText(this Text _text, float duration, float delay = 0, Action? _OnComplete = null)
    {
        _text.VisibleCharacters = 0;
        return Tween.Value(_text, 0, _text.Content.Length, duration, shown => _text.VisibleCharacters = (int)shown)
            .Ease(Ease.Linear).RealTime().Delay(delay).OnComplete(_OnComplete);
    }

    /// <summary>
    /// The size is SizeDelta times the world scale, so a mirrored element with a negative scale
    /// gets a negative size; Overlaps can undo that with allowInverse.
    /// </summary>
    public static Box WorldRect(this RectTransform rectTransform) =>
        Box.Around(rectTransform.ScreenBounds.Center, rectTransform.SizeDelta * rectTransform.Transform.WorldScale.XY());

    public static bool Overlaps(this RectTransform a, RectTransform b, bool allowInverse = false)
    {
        Box first = Of(a), second = Of(b);
        // Both axes must overlap, and the comparisons are strict: boxes from 0 to 10 and from 10
        // to 20 only touch, which does not count.
        return Vector2.GreaterThanAll(second.Max, first.Min) && Vector2.LessThanAll(second.Min, first.Max);

        Box Of(RectTransform rect) => allowInverse ? Box.Around(rect.WorldRect().Center, Vector2.Abs(rect.WorldRect().Size)) : rect.WorldRect();
    }

    public static void ScrollToChildRectTransform(this ScrollView scrollRect, RectTransform viewport, RectTransform target)
    {
        // Positions below are read from the layout, so pending changes must be arranged first or
        // the scroll would use old places.
        LayoutGroup.ArrangeAll();
        // Moves opposite to the child's offset: with the viewport at y 0 and the target at y -300,
        // the viewport goes to y 300.
        viewport.Transform.LocalPosition = -(viewport.Transform.LocalPosition + target.Transform.LocalPosition) with { Z = 0 };
    }
}
