/*
 * Tweens an image's color to the phase's goal after the phase's delay; GoToStartingState sets the
 * starting color without a tween.
 */
namespace Cogfall.Presentation;

internal sealed class ImageAppear(Image image) : AppearBase
{
    internal AppearStates<Color> color;

    public override void GoToStartingState() => image.Color = color.Starting;

    protected override void Compose(Tween sequence, Phase phase) => sequence.Join(image.TweenColor(phase.Goal(color), phase.Duration).Delay(phase.Delay));
}
