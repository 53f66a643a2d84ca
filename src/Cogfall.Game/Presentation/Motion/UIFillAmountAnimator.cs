/*
 * Fills or empties an image at an even rate, whatever its fill was before.
 */
namespace Cogfall.Presentation;

internal sealed class UIFillAmountAnimator(Image filledImage) : Component
{
    public void Animate0To1(float duration) => filledImage.TweenFill(1, duration).From(0).Ease(Ease.Linear);

    public void Animate1To0(float duration) => filledImage.TweenFill(0, duration).From(1).Ease(Ease.Linear);
}
