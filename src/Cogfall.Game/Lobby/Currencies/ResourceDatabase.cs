/*
 * Keeps one record per currency key and writes the whole list at each change. Changes by
 * ResourceType find the key, go through Change and are then announced by ResourceManager, while
 * deductions by UniqueKey go straight to Change. Load replaces the list on waking, before balances
 * are read.
 */
namespace Cogfall.Lobby;

/// <summary>Owns the balances, and saves them at every change.</summary>
internal sealed class ResourceDatabase(List<ResourceData> allResourceDatas) : Component, ISavedStore
{
    private const string _resourceSaveDataKey = "ResourceSaveDataKey";

    private List<ResourceSaveData> _resourceSaveDatas = [];

    /// <summary>
    /// Each saved amount passes through SaveLimits.Count before it is used.
    /// </summary>
    public void Load() =>
        _resourceSaveDatas = SaveStore.Load(_resourceSaveDataKey, [], SaveLimits.Each<ResourceSaveData>(record => record.amount = SaveLimits.Count(record.amount)));

    public ResourceData? GetResourceData(ResourceType resourceType) => allResourceDatas.Find(data => data.type == resourceType);

    public ResourceData? GetResourceData(UniqueKey uniqueKey) => GetResourceData(uniqueKey.UniqueId);

    public ResourceData? GetResourceData(string uniqueId) => allResourceDatas.Find(data => data.uniqueKey.UniqueId == uniqueId);

    /// <summary>
    /// None, or a type without data, reads as 0 and creates no record.
    /// </summary>
    public int GetResourceAmount(ResourceType resourceType) =>
        resourceType != ResourceType.None && GetResourceData(resourceType) is { } data ? GetResourceAmount(data.uniqueKey) : 0;

    /// <summary>
    /// A first read of a key adds a record of 0 and saves it.
    /// </summary>
    public int GetResourceAmount(UniqueKey resourceKey) => (Find(resourceKey) ?? Change(resourceKey, 0)).amount;

    /// <summary>
    /// The amount is a long so that the negative of the lowest int still fits. A type without data
    /// is ignored, with neither a save nor an event.
    /// </summary>
    public void ChangeResourceAmount(ResourceType resourceType, long amount)
    {
        if (GetResourceData(resourceType) is not { } data) return;
        Change(data.uniqueKey, amount);
        // Announced after the save, so that listeners read the new balance.
        ResourceManager.Announce(data);
    }

    /// <summary>There is no floor: whoever calls this has checked the balance.</summary>
    public void DeductResourceAmount(ResourceType resourceType, int amount) => ChangeResourceAmount(resourceType, -(long)amount);

    /// <summary>Tells nobody.</summary>
    public void DeductResourceAmount(UniqueKey resourceKey, int amount) => Change(resourceKey, -(long)amount);

    protected override void OnWake() => Load();

    private ResourceSaveData? Find(UniqueKey key) => _resourceSaveDatas.Find(record => record.uniqueKey.uniqueId == key.UniqueId);

    /// <summary>
    /// Finds or creates the record, then adds. AddAmount stops at the int limits instead of
    /// wrapping round.
    /// </summary>
    private ResourceSaveData Change(UniqueKey key, long amount)
    {
        if (Find(key) is not { } record) _resourceSaveDatas.Add(record = new ResourceSaveData { uniqueKey = new SavedKey { uniqueId = key.UniqueId } });
        record.AddAmount(amount);
        SaveStore.Save(_resourceSaveDataKey, _resourceSaveDatas);
        return record;
    }
}
