/*
 * Turns an item index into a scroll position from 0 to 1 and tweens a list there. Both focus
 * methods compute the goal once, when called, so items added or hidden during the tween do not
 * change it.
 */
namespace Cogfall.Framework;

/// <summary>Scrolls a list to one of its items.</summary>
internal static class ScrollRectFocus
{
    public static float GetFocusNormalizedValue(this ScrollView target, int index)
    {
        var content = target.Content.Transform;
        // An index past the last child is logged and answered with 0, so the tween then goes to
        // position 0.
        if (index >= content.ChildCount)
        {
            Log.Error("Index Out Of Range Exception : " + target.Object.Name);
            return 0;
        }

        // Only visible children count towards the length: with 5 shown, index 2 maps to 0.4, and
        // an index of 5 or more is held at 1.
        var shown = Enumerable.Range(0, content.ChildCount).Count(i => content.GetChild(i).Object.ActiveInHierarchy);
        return Harbrook.HBKUtility.Map(index, 0f, shown, 0f, 1f);
    }

    public static Tween DOHorizontalFocusOnItem(this ScrollView target, int index, float duration, bool snapping = false) =>
        Tween.Value(target, target.HorizontalPosition, target.GetFocusNormalizedValue(index), duration, at =>
            target.HorizontalPosition = snapping ? MathF.Round(at) : at);

    public static Tween DOVerticalFocusOnItem(this ScrollView target, int index, float duration, bool snapping = false) =>
        Tween.Value(target, target.VerticalPosition, target.GetFocusNormalizedValue(index), duration, at => target.VerticalPosition = snapping ? MathF.Round(at) : at);
}
