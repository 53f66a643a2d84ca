/*
 * Moves the holder towards the pointer each frame and swaps two pictures as the pointer goes down
 * or up.
 */
namespace Cogfall.Framework;

/// <summary>A hand that trails the pointer and presses with it.</summary>
internal sealed class HandMouseCursor : Component
{
    internal required Transform _holderRect;
    internal required SceneObject _downGO, _upGO;

    protected override void OnEnable() => Show(pressed: false);

    protected override void OnFrame()
    {
        // Covers a tenth of the gap per hundredth of a second; from 0.1 s the clamp stops it
        // overshooting. Unscaled time keeps it moving when game time is stopped.
        _holderRect.Position = Vector3.Lerp(_holderRect.Position, Input.PointerPosition.WithZ(), Maths.Clamp01(Clock.UnscaledDeltaTime * 10));
        if (Input.PointerPressed || Input.PointerReleased) Show(Input.PointerHeld);
    }

    private void Show(bool pressed)
    {
        _downGO.SetActive(pressed);
        _upGO.SetActive(!pressed);
    }
}
