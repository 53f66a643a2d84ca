/*
 * Holds a duration, a choice of clock and an optional condition, which Routine reads after each
 * yield.
 */
namespace Cogfall.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }

    internal bool RealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>
    /// Zero seconds and no condition, so the routine resumes at its first poll in a later frame.
    /// </summary>
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, RealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
