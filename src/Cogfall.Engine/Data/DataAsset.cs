namespace Cogfall.Engine;

/// <summary>Shared tuning data, read from a data file anew for every run.</summary>
public abstract class DataAsset
{
    /// <summary>The id that other data and <see cref="Assets.Get{T}"/> know it by.</summary>
    public string AssetName { get; set; } = "";

    public override string ToString() => AssetName;

    /// <summary>Runs when every asset is filled in, before any is checked.</summary>
    protected internal virtual void OnLoaded() { }

    /// <summary>The rules that this asset breaks, in words. Any of them stops the start.</summary>
    protected internal virtual IEnumerable<string> Problems() => [];
}

/// <summary>A data file is wrong. The message gives the file, the line and the reason.</summary>
public sealed class DataException(string message) : Exception(message);
