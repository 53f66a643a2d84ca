namespace Qubo;

/// <summary>Flashes an image from one colour to another.</summary>
internal sealed class PlayerHitFeedback(Image feedbackImage, Color startColor, Color endColor, float duration = 0.75f) : Component
{
    public void ShowHitFeedback() => feedbackImage.TweenColor(endColor, duration).From(startColor);
}
