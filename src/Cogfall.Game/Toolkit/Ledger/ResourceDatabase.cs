namespace Qubo;

/// <summary>The ledger's currencies. Only ever add to its end: saved amounts go by the place in the list.</summary>
internal sealed class ResourceDatabase : DataAsset
{
    internal List<ResourceData> idWiseResource = [];

    public IReadOnlyList<ResourceData> IdWiseResource => idWiseResource;

    public Dictionary<int, ResourceData> Dictionary { get; } = [];

    public void InitializeDictionary()
    {
        Dictionary.Clear();
        foreach (var (id, resource) in idWiseResource.Index()) (resource.Id, Dictionary[id]) = (id, resource);
    }
}
