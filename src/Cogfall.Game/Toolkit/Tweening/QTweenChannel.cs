namespace Qubo;

/// <summary>One value on its way: a position, rotation, scale, colour or fill, as four floats.</summary>
internal struct QTweenChannel(Vector4 start, Vector4 end, QTween timing)
{
    public Vector4 CurrentValue = start;
    public bool IsRotation;

    /// <summary>Added at the middle of a leg, and not at all at its ends.</summary>
    public Vector4 Arc;

    private readonly float _duration = timing.Duration;
    private readonly QTweenLoopMode _loopMode = timing.LoopMode;
    private readonly QTween.Ease _ease = timing.Easing;
    private Vector4 _start = start, _end = end;
    private float _startTimer = timing.Delay;
    private float _elapsed;
    private int _loopCount = timing.RepeatCount;

    /// <summary>Whether the last step gave it a new value.</summary>
    public bool Moved { get; private set; }

    /// <summary>Also true during the delay.</summary>
    public readonly bool IsPlaying => _elapsed < _duration;

    public void Kill() => _elapsed = _duration;

    public void Step(float deltaTime)
    {
        Moved = _startTimer <= 0 && IsPlaying;
        _startTimer = MathF.Max(_startTimer - deltaTime, 0);
        if (!Moved) return;

        _elapsed += deltaTime;
        var t = Maths.Clamp01(_elapsed / _duration);
        if (_ease == QTween.Ease.Smooth) t = t * t * (3 - 2 * t);
        CurrentValue = IsRotation
            ? Quaternion.Slerp(_start.AsQuaternion(), _end.AsQuaternion(), t).AsVector4()
            : Vector4.Lerp(_start, _end, t) + Arc * (4 * t * (1 - t));
        if (IsPlaying || _loopMode == QTweenLoopMode.None || _loopCount < 0) return;

        (_loopCount, _elapsed) = (_loopCount - 1, 0);
        if (_loopMode == QTweenLoopMode.PingPong) (_start, _end) = (_end, _start);
    }
}
