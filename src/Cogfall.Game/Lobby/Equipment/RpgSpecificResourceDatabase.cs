/*
 * Keeps one saved count per material id, in a list that is loaded on wake and written back whole
 * after each change. Reads, additions and subtractions meet in Change, which makes a missing
 * record, adjusts it and saves. The keys passed to the constructor say which ids belong here; the
 * list holds only ids that have been asked for or changed.
 */
namespace Cogfall.Lobby;

/// <summary>Owns the counts of upgrade materials.</summary>
internal sealed class RpgSpecificResourceDatabase(List<UniqueKey> allResourceKeys) : Component, ISavedStore
{
    private const string _rpgSpecificResourceSaveKey = "RPG_SPECIFIC_RESOURCE_SAVE_KEY";

    private List<RpgSpecificResourceSaveInfo> rpgSpecificResourceSaveInfos = [];

    public void Load() => rpgSpecificResourceSaveInfos =
        SaveStore.Load(_rpgSpecificResourceSaveKey, [], SaveLimits.Each<RpgSpecificResourceSaveInfo>(record => record.count = SaveLimits.Count(record.count)));

    public bool IsItRpgSpecificResource(string resourceId) => allResourceKeys.Exists(key => key.UniqueId == resourceId);

    /// <summary>
    /// Not a pure read: an id without a record gets one at 0, and the list is saved.
    /// </summary>
    public int GetRpgSpecificResourceAmount(string resourceId) => (Find(resourceId) ?? Change(resourceId, 0)).count;

    public void AddRpgSpecificResource(string resourceId, int amount) => Change(resourceId, amount);

    /// <summary>There is no floor, but a material that has no record yet stays at 0.</summary>
    public void SubtractRpgSpecificResource(string resourceId, int amount) => Change(resourceId, Find(resourceId) is null ? 0 : -(long)amount);

    /// <summary>
    /// Saves once per key, since each addition goes through Change.
    /// </summary>
    public void GetAllResources(int amount) => allResourceKeys.ForEach(key => AddRpgSpecificResource(key.UniqueId, amount));

    protected override void OnWake() => Load();

    private RpgSpecificResourceSaveInfo? Find(string resourceId) => rpgSpecificResourceSaveInfos.Find(record => record.resourceId == resourceId);

    /// <summary>
    /// Takes a long so that Subtract can negate any int; the negative of int.MinValue does not fit
    /// in an int.
    /// </summary>
    private RpgSpecificResourceSaveInfo Change(string resourceId, long amount)
    {
        if (Find(resourceId) is not { } record) rpgSpecificResourceSaveInfos.Add(record = new() { resourceId = resourceId });
        record.count = record.count.AddHeld(amount);
        SaveStore.Save(_rpgSpecificResourceSaveKey, rpgSpecificResourceSaveInfos);
        return record;
    }
}

internal sealed class RpgSpecificResourceSaveInfo
{
    public required string resourceId;
    public int count;
}
