namespace Cogfall.Framework;

/// <summary>A table that scenes fill by key asset, and that is looked up by id text. A missing key is an error.</summary>
internal class UniqueKeyDictionary<TKey, T>(Dictionary<TKey, T> dictionary)
    where TKey : UniqueKey
{
    public IReadOnlyCollection<TKey> Keys => dictionary.Keys;

    public IReadOnlyCollection<T> Values => dictionary.Values;

    /// <summary>Built at the first lookup; of two entries with one id, the first wins.</summary>
    private Dictionary<string, T> ById => field ??= dictionary.DistinctBy(entry => entry.Key.UniqueId).ToDictionary(entry => entry.Key.UniqueId, entry => entry.Value);

    public T this[TKey key] => GetValue(key);

    public T this[string uniqueId] => GetValue(uniqueId);

    public T GetValue(TKey key) => ById[key.UniqueId];

    public T GetValue(string uniqueId) => ById[uniqueId];

    public bool ContainsKey(TKey key) => ById.ContainsKey(key.UniqueId);

    public bool ContainsKey(string uniqueId) => ById.ContainsKey(uniqueId);
}

internal sealed class UniqueKeyDictionary<T>(Dictionary<UniqueKey, T> dictionary) : UniqueKeyDictionary<UniqueKey, T>(dictionary);
