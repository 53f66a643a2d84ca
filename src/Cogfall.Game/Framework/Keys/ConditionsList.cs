/*
 * Keeps one flag per name, so setting a name again replaces its flag.
 */
namespace Cogfall.Framework;

/// <summary>Named conditions, tested all together.</summary>
internal sealed class ConditionsList
{
    public Dictionary<string, bool> Conditions { get; } = [];

    public void Set(string key, bool value) => Conditions[key] = value;

    public void Remove(string key) => Conditions.Remove(key);

    public void Clear() => Conditions.Clear();

    /// <summary>
    /// An empty list counts as all true, while IsAnyTrue is then false.
    /// </summary>
    public bool IsAllTrue() => !Conditions.ContainsValue(false);

    public bool IsAnyTrue() => Conditions.ContainsValue(true);
}
