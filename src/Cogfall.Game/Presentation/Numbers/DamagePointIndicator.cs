namespace Cogfall.Presentation;

/// <summary>One floating number or word. It hops away from a hit, fades and goes back to its pool.</summary>
internal sealed class DamagePointIndicator : Component
{
    /// <summary>World units per point of font size.</summary>
    public const float UnitsPerPoint = 1 / 72f;

    /// <summary>Baked digits for numbers, or a <see cref="Text"/> for words.</summary>
    internal required Renderer DamageAmountText;
    internal required EzPoolObject _poolObject;
    internal float FontSize = 33;
    internal float fadeOutDuration = 0.5f, moveDuration = 0.3f, fadeOutBeginningDelay = 0.3f;
    internal float yAxisMoveThreshold = 1.7f, yAxisMoveThresholdOffset = 0.7f, xzAxisMoveThreshold = 0.65f;

    /// <summary>A rim about the digits of a number larger than the base size, as a critical one is: it keeps red digits apart from a red flash.</summary>
    internal Color emphasisHalo = Color.Clear;
    private Transform? PointToFollow;
    private Action<DamagePointIndicator>? _action;
    private Action? _finish;
    private Tween animSeq;

    public void Init(ReadOnlySpan<char> text, Vector3 hitPoint, Transform pointParent, Action<DamagePointIndicator> action, Color color, float extraSize, float timescale)
    {
        PointToFollow ??= new SceneObject(Object.Name + " pointToFollow", pointParent).Transform;
        if (DamageAmountText is Text label) (label.Content, label.Size) = (text.ToString(), FontSize + extraSize);
        if (DamageAmountText is NumberRenderer digits)
        {
            digits.Content = text;
            digits.Size = (FontSize + extraSize) * UnitsPerPoint;
            digits.Halo = extraSize > 0 ? emphasisHalo : Color.Clear;
        }

        (DamageAmountText.Color, PointToFollow.Position, _action) = (color, hitPoint, action);
        var goal = hitPoint + new Vector3(Sideways(), Rng.Range(yAxisMoveThreshold * yAxisMoveThresholdOffset, yAxisMoveThreshold), Sideways());
        animSeq.Kill();
        animSeq = Tween.Sequence(this).Speed(timescale)
            .Join(PointToFollow.TweenMove(goal with { Y = hitPoint.Y }, moveDuration / 2))
            .Join(PointToFollow.TweenMoveY(goal.Y, moveDuration).From(hitPoint.Y))
            .Join(DamageAmountText.TweenAlpha(0, fadeOutDuration).Delay(fadeOutBeginningDelay))
            .OnComplete(_finish ??= Finish);
    }

    public void c_Update() => Transform.Position = PointToFollow!.Position;

    public void ReturnToPool()
    {
        DamageAmountText.Alpha = 0;
        _poolObject.ReturnToPool();
    }

    private void Finish() => _action?.Invoke(this);

    private float Sideways() => Rng.Range(-xzAxisMoveThreshold, xzAxisMoveThreshold);
}
