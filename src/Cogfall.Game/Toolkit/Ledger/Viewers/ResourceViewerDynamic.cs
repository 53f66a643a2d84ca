namespace Qubo;

/// <summary>A list of counters that gains a row the first time that a currency is added to it.</summary>
internal sealed class ResourceViewerDynamic : Component
{
    private const int MostIcons = 50;

    internal required Template<ResourceViewer> spawnableItem;
    internal required ResourceIconAnimator iconAnimator;
    private readonly Dictionary<int, ResourceViewer> _onScreenItems = [];
    private ResourceDatabase _resourceDatabase = null!;
    private ResourceViewer? _preloadedItem;
    private Vector3 _rootPosition;

    public void SetDatabase(ResourceDatabase resourceDatabase) => _resourceDatabase = resourceDatabase;

    /// <summary>Builds a row ahead of time, so that none is built while icons fly.</summary>
    public void PreloadItem() => _preloadedItem ??= MakeRow();

    public void AddToItem(int id)
    {
        if (_onScreenItems.ContainsKey(id)) return;
        var resource = _resourceDatabase.IdWiseResource[id];
        var row = _onScreenItems[id] = _preloadedItem ?? MakeRow();
        _preloadedItem = null;
        row.Object.SetActive(true);
        row.Init(resource);
    }

    /// <summary>The first row has not been laid out yet, so its icons aim at the list itself.</summary>
    public void ShowAddAnimation(int id, Vector3 startPositionWorld, int amountToAdd, bool isFirst)
    {
        if (!_onScreenItems.TryGetValue(id, out var row)) return;
        var icons = amountToAdd < 10 ? amountToAdd : Math.Min(amountToAdd / 6, MostIcons);
        for (var i = 0; i < icons; i++) iconAnimator.ShowAddAnimation(row.Icon.Sprite, startPositionWorld, isFirst ? _rootPosition : row.Icon.Transform.Position);
    }

    protected override void OnWake() => _rootPosition = Transform.Position;

    private ResourceViewer MakeRow()
    {
        var row = spawnableItem.Instantiate(Transform, active: false);
        row.Transform.LocalScale = Vector3.One;
        return row;
    }
}
