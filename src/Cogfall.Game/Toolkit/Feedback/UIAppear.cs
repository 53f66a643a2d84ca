/*
 * Supplies AppearBase with tweens for whichever of rect, image and canvas group are set; those
 * left null are skipped. Appearing and disappearing share the same code, with Phase choosing the
 * goal values.
 */
namespace Qubo;

/// <summary>Brings a UI element in and out by any of its place and scale, its colour and its group's alpha.</summary>
internal sealed class UIAppear : AppearBase
{
    internal bool gotoStartOnAppear = true, appearOnEnable = true;
    internal RectTransform? rect;
    internal Image? image;
    internal CanvasGroup? canvasGroup;
    /// <summary>
    /// Defaults to zero in all three states, so a set rect goes to (0, 0) unless this is filled in.
    /// </summary>
    internal AppearStates<Vector2> position;
    internal AppearStates<Vector3> scale = new(Vector3.One);
    internal AppearStates<Color> color = new(Color.Clear, Color.White, Color.Clear);
    internal AppearStates<float> alpha = new(0, 1, 0);

    /// <summary>
    /// Overrides the base's delays of 1 second.
    /// </summary>
    public UIAppear() => appearDelay = disappearDelay = 0;

    protected override bool ResetsOnAppear => gotoStartOnAppear;

    public override void GoToStartingState()
    {
        rect?.AnchoredPosition = position.Starting;
        rect?.Transform.LocalScale = scale.Starting;
        image?.Color = color.Starting;
        canvasGroup?.Alpha = alpha.Starting;
    }

    protected override void Compose(Tween sequence, Phase phase)
    {
        if (rect is not null)
        {
            // Joined tweens run together, so each carries the delay itself.
            sequence.Join(rect.TweenAnchored(phase.Goal(position), phase.Duration).Delay(phase.Delay).Ease(phase.Ease));
            sequence.Join(rect.Transform.TweenScale(phase.Goal(scale), phase.Duration).Delay(phase.Delay).Ease(phase.Ease));
        }

        if (image is not null) sequence.Join(image.TweenColor(phase.Goal(color), phase.Duration).Delay(phase.Delay));
        if (canvasGroup is null) return;
        // Input goes off before the fade out, and further down comes on only after the fade in, so
        // a half-visible group can't be used.
        if (!phase.Appears) sequence.AppendCallback(() => canvasGroup.SetInput(false));
        sequence.Join(canvasGroup.TweenAlpha(phase.Goal(alpha), phase.Duration).Delay(phase.Delay));
        if (phase.Appears) sequence.AppendCallback(() => canvasGroup.SetInput(true));
    }

    protected override void OnEnable()
    {
        if (appearOnEnable) Appear();
    }

    protected override void OnStart() => GoToStartingState();
}
