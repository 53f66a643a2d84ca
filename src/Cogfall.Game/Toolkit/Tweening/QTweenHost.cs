namespace Qubo;

/// <summary>The channels of one kind of tween on one object. Disabling the object ends them.</summary>
internal abstract class QTweenHost : Component
{
    private readonly Action?[] _callbacks = new Action?[Channels.Count];
    private Channels _channels;

    /// <summary>A bit for each channel that a callback has started or killed since the record was read: its result is out of date.</summary>
    private int _overtaken;

    public bool IsPlaying => _channels[0].IsPlaying || _channels[1].IsPlaying || _channels[2].IsPlaying;

    public void Kill()
    {
        foreach (ref var channel in _channels) channel.Kill();
        _overtaken = ~0;
    }

    internal Channels Read()
    {
        _overtaken = 0;
        return _channels;
    }

    internal void Apply(in Channels stepped)
    {
        for (var i = 0; i < Channels.Count; i++)
        {
            if (IsOvertaken(i)) continue;
            _channels[i] = stepped[i];
            if (stepped[i].Moved) Write(i, stepped[i].CurrentValue);
        }

        // Any ended channel's callback runs: one that ended in this step, and also one that was killed, or never played
        // for want of a duration, while a sibling channel kept the component stepping.
        for (var i = 0; i < Channels.Count; i++)
        {
            if (IsOvertaken(i) || _channels[i].IsPlaying || _callbacks[i] is not { } callback) continue;

            // Cleared first, so that a tween which the callback starts keeps its own.
            _callbacks[i] = null;
            callback();
        }
    }

    /// <summary>False when the channel is still playing: the running tween goes on.</summary>
    protected bool TryStart(int channel, QTweenChannel state, QTween timing)
    {
        if (_channels[channel].IsPlaying) return false;
        (_channels[channel], _callbacks[channel]) = (state, timing.OnComplete);
        _overtaken |= 1 << channel;
        Register();
        return true;
    }

    protected abstract void Register();

    protected abstract void Write(int channel, Vector4 value);

    protected override void OnDisable() => Kill();

    private bool IsOvertaken(int channel) => (_overtaken & 1 << channel) != 0;

    [System.Runtime.CompilerServices.InlineArray(Count)]
    internal struct Channels
    {
        public const int Count = 3;
        private QTweenChannel _first;
    }
}
