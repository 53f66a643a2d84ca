using System.Diagnostics.CodeAnalysis;

namespace Cogfall.Engine;

/// <summary>Anything that can be destroyed while others still refer to it.</summary>
public abstract class EngineObject
{
    internal bool Destroyed { get; set; }
}

public static class EngineObjectExtensions
{
    /// <summary>False for null and for the destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { Destroyed: false };

    /// <summary>Turns a destroyed object into null, for use with ?. and ??.</summary>
    public static T? OrNull<T>(this T? target)
        where T : EngineObject => target.IsAlive() ? target : null;
}
