namespace Cogfall.Engine;

/// <summary>The enabled components of one engine kind, in the order in which they were enabled.</summary>
internal static class Live<T>
    where T : Component
{
    public static readonly List<T> All = [];
}
