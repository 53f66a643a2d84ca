namespace Qubo;

/// <summary>The saved amounts of currencies that are collected and spent in the world. It must wake before all that shows or spends them.</summary>
internal sealed class ResourceManager : SingletonNonpersistent<ResourceManager>, ISavedStore
{
    private const string SaveFileKey = "ResourceDatabase";

    internal required ResourceDatabase resourceDatabase;
    private Dictionary<int, SavedResourceData> _ledger = [];

    public static event Action? UpdatedResource;

    /// <summary>A pay zone has begun, or ceased, to drain the currency with this id.</summary>
    public static event Action<int>? DroppingResource, FinishedDroppingResource;

    public ResourceDatabase ResourceDatabase => resourceDatabase;

    public static int GetRemainingResource(int id) => Instance.resourceDatabase.Dictionary.ContainsKey(id) ? Instance._ledger.GetValueOrDefault(id).Amount : 0;

    public static int AddToResource(ResourceData resourceData, int amountToAdd) => AddToResource(resourceData.Id, amountToAdd, default, false);

    public static int AddToResource(ResourceData resourceData, int amountToAdd, Vector3 worldPosition, bool showFlyingIcon) =>
        AddToResource(resourceData.Id, amountToAdd, worldPosition, showFlyingIcon);

    public static int AddToResource(int id, int amountToAdd) => AddToResource(id, amountToAdd, default, false);

    /// <summary>
    /// Stops at 0, and answers what could not be taken: 0 or a negative number. The place and the icon flag go unused:
    /// whoever adds shows the flying icon.
    /// </summary>
    public static int AddToResource(int id, int amountToAdd, Vector3 worldPosition, bool showFlyingIcon)
    {
        if (!Instance.resourceDatabase.Dictionary.TryGetValue(id, out var resource)) return 0;
        var sum = GetRemainingResource(id).AddHeld(amountToAdd);
        SetAmount(resource, Math.Max(sum, 0));
        SaveResourceDatabase();
        UpdatedResource?.Invoke();
        return Math.Min(sum, 0);
    }

    /// <summary>May leave a debt.</summary>
    public static void ReduceResources(ResourceData resourceData, int amount)
    {
        SetAmount(resourceData, GetRemainingResource(resourceData.Id).AddHeld(-(long)amount));
        SaveResourceDatabase();
    }

    /// <summary>Takes a share (above 0, up to 1) of every currency. In memory only, until the next save.</summary>
    public static void ReduceResources(float percentage)
    {
        if (percentage is not (> 0 and <= 1)) return;

        // In decimal, so that a tenth off 10 leaves 9 and large amounts keep their digits.
        foreach (var resource in Instance.resourceDatabase.IdWiseResource)
            SetAmount(resource, (int)Math.Floor((1 - (decimal)percentage) * GetRemainingResource(resource.Id)));
    }

    /// <summary>In memory only, until the next save.</summary>
    public static void ResetResourceAmountToDefault(ResourceData resourceData) => SetAmount(resourceData, resourceData.GetStartingAmount());

    /// <summary>In memory only, until the next save.</summary>
    public static void ClearAllResources()
    {
        Instance.Adopt([]);
        foreach (var resource in Instance.resourceDatabase.IdWiseResource) resource.AnnounceAmount();
    }

    public static void SaveResourceDatabase() => SaveStore.Save(SaveFileKey, Instance._ledger);

    public void LoadResourceDatabase()
    {
        var saved = SaveStore.Load<Dictionary<int, SavedResourceData>?>(SaveFileKey, null);
        Adopt(saved ?? []);
        if (saved is null) SaveStore.Save(SaveFileKey, _ledger);
    }

    void ISavedStore.Load() => LoadResourceDatabase();

    internal static void AnnounceDropping(int id) => DroppingResource?.Invoke(id);

    internal static void AnnounceFinishedDropping(int id) => FinishedDroppingResource?.Invoke(id);

    protected override void OnWake()
    {
        base.OnWake();
        resourceDatabase.InitializeDictionary();
        LoadResourceDatabase();
    }

    protected override void OnStart() => UpdatedResource?.Invoke();

    private static void SetAmount(ResourceData resource, int amount)
    {
        (Instance._ledger[resource.Id], resource.RemainingAmount) = (new(amount), amount);
        resource.AnnounceAmount();
    }

    /// <summary>Fills in the currencies that a ledger lacks. Ids that are no longer listed stay in it.</summary>
    private void Adopt(Dictionary<int, SavedResourceData> ledger)
    {
        _ledger = ledger;
        foreach (var resource in resourceDatabase.IdWiseResource)
        {
            ledger.TryAdd(resource.Id, new(resource.GetStartingAmount()));
            resource.RemainingAmount = ledger[resource.Id].Amount;
        }
    }
}

internal record struct SavedResourceData(int Amount);
