namespace Cogfall.Engine;

public readonly partial struct Tween
{
    /// <summary>An empty timeline with the linear ease. Set a tween up fully before adding it; it then runs on the sequence's clock.</summary>
    public static Tween Sequence(object owner)
    {
        var state = Tweens.Create(owner, owner, default, 0, null, null);
        state.Ease = Engine.Ease.Linear;
        return new Tween(state);
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Tween Append(Tween tween) => Insert(State?.Duration ?? 0, tween);

    /// <summary>Adds a tween that starts with the previous one (after that one's delay), plus its own delay.</summary>
    public Tween Join(Tween tween) => Insert(State?.LastStart ?? 0, tween);

    public Tween AppendInterval(float seconds) => State is { } state ? Append(Delay(state.Owner, seconds, null)) : this;

    public Tween AppendCallback(Action? action) => InsertCallback(State?.Duration ?? 0, action);

    public Tween InsertCallback(float time, Action? action) => State is { } state ? Insert(time, Delay(state.Owner, 0, action)) : this;

    public Tween Insert(float time, Tween tween)
    {
        if (tween.State is { } step) State?.Adopt(step, time);
        return this;
    }
}
