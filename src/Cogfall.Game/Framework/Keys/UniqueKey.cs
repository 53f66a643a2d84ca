namespace Cogfall.Framework;

/// <summary>The identity of a catalogue entry. Saved data holds its id text.</summary>
internal class UniqueKey : DataAsset
{
    /// <summary>The asset's name, unless the data gives another.</summary>
    public string UniqueId { get => field ?? AssetName; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>FNV-1a over whole UTF-16 units; 0 for no text.</summary>
    public static int StableHash32(string? text) =>
        string.IsNullOrEmpty(text) ? 0 : (int)text.Aggregate(0x811C9DC5u, (hash, unit) => (hash ^ unit) * 0x01000193u);

    public static ulong StableHash64(string? text) =>
        string.IsNullOrEmpty(text) ? 0 : text.Aggregate(0xCBF29CE484222325ul, (hash, unit) => (hash ^ unit) * 0x100000001B3ul);
}
