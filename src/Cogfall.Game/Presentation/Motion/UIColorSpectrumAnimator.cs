/*
 * Runs a graphic through a gradient, one pass taking 1 / speed seconds, then starts again from 0.
 */
namespace Cogfall.Presentation;

internal sealed class UIColorSpectrumAnimator(Graphic graphic, Gradient colorSpectrum, float speed = 1) : Component
{
    private float colorPosition;

    protected override void OnFrame()
    {
        colorPosition += speed * Clock.DeltaTime;
        if (colorPosition >= 1) colorPosition = 0;
        graphic.Color = colorSpectrum.Evaluate(colorPosition);
    }
}
