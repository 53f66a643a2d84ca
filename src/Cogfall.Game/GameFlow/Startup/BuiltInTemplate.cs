namespace Cogfall.GameFlow;

/// <summary>A template that code fetches by name, with no scene to hand it over.</summary>
internal sealed class BuiltInTemplate : DataAsset
{
    public required Template Template { get; set; }
}
