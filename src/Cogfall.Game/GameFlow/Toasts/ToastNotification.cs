namespace Cogfall.GameFlow;

/// <summary>A short message that pops up, stays and flies off, in real time.</summary>
internal sealed class ToastNotification : Component
{
    internal required CanvasGroup _canvasGroup;
    internal required Text _text;
    internal required EzPoolObject _ezPoolObject;
    internal float _startYPosition, _endYPosition;

    public void Show(string notification, float stayDuration, Action? OnComplete)
    {
        _text.Content = notification;
        Transform.LocalScale = Vector3.Zero;
        Rect.AnchoredPosition = new Vector2(0, _startYPosition);
        SetCornerOffsets(new Vector2(-10, 0));
        _canvasGroup.Alpha = 0;
        Object.SetActive(true);
        Tween.Sequence(this).RealTime()
            .Append(_canvasGroup.TweenAlpha(1, 0.2f).From(0))
            .Join(Transform.TweenScale(1.1f, 0.35f).From(0).Ease(Ease.OutBack, 4))
            .Join(Rect.TweenAnchoredY(_startYPosition, 0.3f).From(_startYPosition - 70))
            .AppendInterval(stayDuration)
            .Append(_canvasGroup.TweenAlpha(0, 0.4f))
            .Join(Transform.TweenScale(1, 0.4f).Ease(Ease.InBack, 2))
            .Join(Rect.TweenAnchoredY(_endYPosition, 0.5f))
            .OnComplete(_ezPoolObject.ReturnToPool + OnComplete);
    }

    /// <summary>Puts both corners of the rectangle at this offset from their anchors, so that it spans its anchors, moved by it.</summary>
    private void SetCornerOffsets(Vector2 offset) => (Rect.SizeDelta, Rect.AnchoredPosition) = (Vector2.Zero, offset);
}
