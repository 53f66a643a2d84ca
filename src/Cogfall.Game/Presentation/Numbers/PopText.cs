/*
 * Plays one pooled text from start to end. Show first resets place, text, colour and size, which a
 * reused object still has from its last use, then runs the tweens side by side and returns the
 * object to the pool when they end.
 */
namespace Cogfall.Presentation;

/// <summary>A text that pops up on the screen, rises and fades.</summary>
internal sealed class PopText : Component
{
    /// <summary>
    /// Worked out once, when the type is first used: 48 units up at a screen height of 1080.
    /// </summary>
    private static readonly Vector3 _upPosition = new(0, Screen.Height / 22.5f, 0);

    internal required Text textUI;
    internal required EzPoolObject ezPoolObject;

    public void Show(string text, Vector3 screenPoint, Color startColor, float fontSize, float duration, Ease popEase, Ease flyEase)
    {
        (Transform.Position, textUI.Content, textUI.Color, textUI.Size) = (screenPoint, text, startColor, fontSize);
        Tween.Sequence(this)
            .Join(Transform.TweenMove(screenPoint + _upPosition, duration).Ease(flyEase))
            .Join(textUI.TweenAlpha(0, duration).Ease(Ease.InQuad))
            .Join(textUI.Transform.TweenScale(1, duration * 0.3f).From(0.2f).Ease(popEase))
            .OnComplete(ezPoolObject.ReturnToPool);
    }
}
