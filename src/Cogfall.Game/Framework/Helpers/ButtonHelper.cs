/*
 * Reacts to a press by logging it, shrinking the element and growing it back, each if switched on.
 * OnPointerDown leads to OnButtonClick only while pointerEvent is set; a direct call to
 * OnButtonClick ignores that flag.
 */
namespace Cogfall.Framework;

/// <summary>Dips an element when it is pressed, and can report the press.</summary>
internal sealed class ButtonHelper : Component, IPressHandler
{
    internal bool pointerEvent = true;
    internal bool logActive;
    internal string? logEvent;
    internal bool effectActive;
    internal float scale = 0.8f;

    public void OnButtonClick()
    {
        if (logActive) StudioHelper.DesignEvent("button", new DesignDimensions(logEvent));
        if (!effectActive) return;
        // Stops a dip still running from an earlier press, so its tweens do not pull the scale
        // against the new ones.
        Transform.KillTweens();
        Transform.TweenScale(scale, 0.1f).OnComplete(() => Transform.TweenScale(1, 0.1f));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointerEvent) OnButtonClick();
    }
}
