/*
 * OnFrame writes the scale while isPlaying is set; Stop clears that first, so the tween back to
 * the original scale is not overwritten.
 */
namespace Cogfall.Presentation;

/// <summary>Pulses between full size and a little less.</summary>
internal sealed class ScaleUpDown : Component
{
    internal bool startOnEnable = true;
    internal float speed = 0.25f, magnitude = 0.15f;
    private Vector3 originalScale;
    private bool isPlaying;

    public void Play() => isPlaying = true;

    public void Stop()
    {
        isPlaying = false;
        Transform.KillTweens();
        Transform.TweenScale(originalScale, 0.25f);
    }

    protected override void OnWake() => originalScale = Transform.LocalScale;

    protected override void OnEnable() => isPlaying |= startOnEnable;

    protected override void OnFrame()
    {
        // With a magnitude of 0.15 and a speed of 0.25, the scale runs between 0.85 and 1 in 1.2
        // s, whatever the original scale was.
        if (isPlaying && magnitude > 0) Transform.LocalScale = new Vector3(1 - magnitude + MathF.Abs(Maths.Repeat(Clock.Time * speed, 2 * magnitude) - magnitude));
    }
}
