/*
 * A press shrinks and may tilt the element; a release restores the scale at once and eases the
 * tilt back. Both work from the scale and rotation stored on waking.
 */
namespace Cogfall.Presentation;

/// <summary>Makes an element dip, and sound, under the pointer.</summary>
internal sealed class UIAnimation : Component, IPressHandler
{
    internal Transform? myTransform;
    internal float scaleMultiplier = 0.9f, duration = 0.2f;
    internal bool rotate;
    internal float rotAmount = 15, rotDuration = 0.2f;
    internal UniqueKey? _sfxKey;
    private Vector3 initialScale, initialRotation;
    private bool _pressed;

    private Transform Target => myTransform ?? Transform;

    public void OnPointerDown(PointerEvent pointer)
    {
        _pressed = true;
        // Finishing old tweens first keeps the next line from reading a scale halfway through one.
        Target.CompleteTweens();
        // The clamp limits the dip: a multiplier of 0.9 still shrinks only to 0.965.
        Target.TweenScale(Target.LocalScale * Math.Clamp(scaleMultiplier, 0.965f, 1), duration).From(initialScale).Ease(Ease.OutBack).RealTime();
        if (rotate) Target.TweenLocalRotate(new Vector3(0, 0, rotAmount), rotDuration).From(initialRotation).Ease(Ease.OutBack, 1.2f).RealTime();
        AudioManager.PlaySfxOneShot(_sfxKey);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _pressed = false;
        Target.CompleteTweens();
        Target.LocalScale = initialScale;
        if (rotate) Target.TweenLocalRotate(initialRotation, rotDuration).Ease(Ease.OutBack, 2).RealTime();
    }

    protected override void OnWake() => (initialScale, initialRotation) = (Target.LocalScale, Target.LocalEulerAngles);

    // An element that is hidden under the pointer never hears of the release.
    protected override void OnDisable()
    {
        // Acting out the release here restores the scale; _pressed keeps an element that was not
        // held from doing so.
        if (_pressed) OnPointerUp(default);
    }

    protected override void OnDestroy() => Target.KillTweens();
}
