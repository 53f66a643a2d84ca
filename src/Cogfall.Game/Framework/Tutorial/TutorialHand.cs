namespace Cogfall.Framework;

/// <summary>A pointing hand that taps in place or draws a path, over and over, until it is stopped.</summary>
internal sealed class TutorialHand : Component
{
    private const float PressedScale = 0.8f;
    private const float FadeTime = 0.2f;
    private const float PathPressTime = 0.3f;
    private const float TapTime = 0.5f;

    /// <summary>Units per second.</summary>
    private const float DrawSpeed = 0.5f;

    /// <summary>What paths and taps move. The scene decides how the holder follows it.</summary>
    internal required Transform PointToFollow;
    internal required Transform HandHolder;
    internal required Image HandPoint;
    internal Image? HandPinch;
    private Tween _drawSeq, _tapSeq;

    public Camera? MainCamera { get; private set; }

    public void SetMainCam(Camera cam) => MainCamera = cam;

    public void ShowHand() => HandPoint.TweenAlpha(1, 0.1f);

    public void HideHand() => HandPoint.TweenAlpha(0, 0.1f);

    public void MoveTo(Vector3 point, float duration, Action? OnComplete = null) => HandHolder.TweenMove(point, duration).Ease(Ease.InOutQuad).OnComplete(OnComplete);

    /// <summary>Presses and lifts at every point but the continuous one, through which it stays down.</summary>
    public void SetPathDraw(IReadOnlyList<Transform> allPointsToGoThrough, Transform? continiousPoint) =>
        Draw([.. allPointsToGoThrough.Where(point => point.IsAlive()).Select(point => (point.Position, point == continiousPoint))]);

    public void SetPathDraw(IReadOnlyList<Vector3> allPointsToGoThrough, Vector3? continiousPoint = null)
    {
        Draw([.. allPointsToGoThrough.Select(point => (point, continiousPoint is { } held && Vector3.DistanceSquared(point, held) < 1e-10f))]);
        if (allPointsToGoThrough is [var first, ..]) PointToFollow.Position = first;
    }

    public void SetTap(Transform tapPoint) => SetTap(tapPoint.Position);

    public void SetTap(Vector3 tapPoint)
    {
        SetTap();
        PointToFollow.Position = tapPoint;
    }

    public void SetTap(RectTransform tapPoint)
    {
        SetTap();
        HandHolder.Position = tapPoint.Transform.Position;
    }

    public void SetTap()
    {
        KillTutorial();
        HandPoint.TweenAlpha(1, FadeTime);
        _tapSeq = Tween.Sequence(this).Append(HandHolder.TweenScale(PressedScale, TapTime)).Append(HandHolder.TweenScale(1, TapTime)).Loops(-1);
    }

    public void KillTutorial()
    {
        KillAllTween();
        (HandPoint.Alpha, HandHolder.LocalScale) = (0, Vector3.One);
    }

    /// <summary>Freezes the hand as it is.</summary>
    public void KillAllTween()
    {
        _drawSeq.Kill();
        _tapSeq.Kill();
        HandHolder.KillTween();
        HandPoint.KillTween();
        HandPinch.KillTween();
    }

    protected override void OnWake()
    {
        MainCamera = Camera.Main;

        // Not at the start, which would also hide a hand that was shown in its first frame.
        HandPoint.Alpha = 0;
    }

    protected override void OnStart() => MainCamera ??= Camera.Main;

    private void Draw(List<(Vector3 Position, bool IsContinuous)> points)
    {
        KillTutorial();
        if (points.Count == 0) return;
        _drawSeq = Tween.Sequence(this).Append(HandPoint.TweenAlpha(1, FadeTime)).Append(PointToFollow.TweenMove(points[0].Position, 0));
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            if (!from.IsContinuous) _drawSeq.Append(HandHolder.TweenScale(PressedScale, PathPressTime));
            _drawSeq.Append(PointToFollow.TweenMove(to.Position, Vector3.Distance(from.Position, to.Position) / DrawSpeed).Ease(Ease.Linear));
            if (!to.IsContinuous) _drawSeq.Append(HandHolder.TweenScale(1, PathPressTime));
        }

        _drawSeq.Append(HandPoint.TweenAlpha(0, FadeTime)).Loops(-1).Delay(0.2f);
    }
}
