namespace Qubo;

/// <summary>The timing of a toolkit tween. A ping-pong or a loop with a repeat count of r plays r + 2 legs.</summary>
internal readonly record struct QTween(
    float Duration, float Delay = 0, QTweenLoopMode LoopMode = QTweenLoopMode.None, int RepeatCount = 0,
    QTween.Ease Easing = QTween.Ease.Smooth, Action? OnComplete = null)
{
    public enum Ease { Smooth, Linear }
}

internal enum QTweenLoopMode { None, Loop, PingPong }

internal enum QTransformMode { Local, Global }
