/*
 * Sends rewards flying across the screen in two ways. Currencies go as a burst of icons: the
 * resource type is mapped to a spawn type, which picks the destination, and the spawner plays the
 * sound as each icon arrives. Cards go as pooled copies that imitate the originals and return to
 * the pool on landing. In both cases the caller's action follows the flight, so it can wait for
 * the arrival before it goes on.
 */
namespace Cogfall.Shop;

/// <summary>Flies currency icons and cards to where the lobby keeps them.</summary>
internal sealed class ItemSpawnerManager : Component
{
    internal required UIItemSpawner itemSpawner;
    internal required UIItemDestination itemDestination;
    internal required UniqueKey coinSoundSignal;

    public static ItemSpawnerManager? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Translates a wallet resource into the kind that spawner and destinations are keyed by; a
    /// dummy card flies as a unit card, and a type not listed gives None.
    /// </summary>
    public static SpawnItemType GetType(ResourceType resourceType) => resourceType switch
    {
        ResourceType.Coin_Gold => SpawnItemType.Coin_Gold,
        ResourceType.Coin_Silver => SpawnItemType.Coin_Silver,
        ResourceType.Gem_Purple => SpawnItemType.Gem_Purple,
        ResourceType.InGameCurrency => SpawnItemType.InGameCurrency,
        ResourceType.Key_Small => SpawnItemType.Key_Small,
        ResourceType.Key_Large => SpawnItemType.Key_Large,
        ResourceType.Dummy_Card => SpawnItemType.UnitCard,
        ResourceType.Weapon_Summon => SpawnItemType.Weapon_Summon,
        ResourceType.RPG_Summon => SpawnItemType.RPG_Summon,
        ResourceType.RPG_Equipment_Sherd => SpawnItemType.RPG_Equipment_Sherd,
        _ => SpawnItemType.None,
    };

    /// <summary>Flies <paramref name="amount"/> icons. For a currency with no destination nothing flies, and nobody is called.</summary>
    public void SpawnItem(ResourceType resourceType, int amount, Transform spawnPoint, Action? action, RenderMode spawnRenderMode)
    {
        var kind = GetType(resourceType);
        if (itemDestination.GetDestination(kind) is not { } destination) return;
        var burst = new ItemBurst(amount, kind, Radius: 200, Delay: 0, MoveTime: 0.6f, MoveType.Path)
        {
            OnComplete = action,
            OnEachMoveComplete = () => AudioManager.PlaySfxOneShot(coinSoundSignal),
        };
        // The render mode set for this kind takes precedence; the caller's is used only when there
        // is none.
        itemSpawner.SpawnStuffV2(spawnPoint, destination.target, burst, itemDestination.GetSpawnData(kind)?.renderMode ?? spawnRenderMode, destination.renderMode);
    }

    /// <summary>Flies a copy of each card, one after another.</summary>
    public void SpawnItem(List<RewardCardUI> items, SpawnItemType spawnItemType, Action? action)
    {
        var target = itemDestination.GetDestinationTarget(spawnItemType);
        Log.Info($"{spawnItemType} SpawnItem SpawnItem : {target?.Object.Name}");
        // The destination follows the requested type, but the copies come from the unit card pool
        // whatever that type is.
        if (target is null || itemSpawner.GetSpawnItemPoolData(SpawnItemType.UnitCard) is not { } pool)
        {
            // With nowhere to fly or nothing to copy, the action runs at once so that the caller
            // is not left waiting.
            action?.Invoke();
            return;
        }

        var remaining = items.Count;
        foreach (var (index, item) in items.Index())
        {
            var copy = pool.Get();
            // A copy flies in place of the original, so the original's panel may fade or reuse its
            // cards meanwhile.
            copy.Require<RewardCardUI>().Imitate(item);
            // Departures are 0.1 s apart: the first card leaves after 0.1 s and the third after
            // 0.3 s.
            itemSpawner.ItemSpawn(copy, item.Transform.Position, target, radius: 1, Land, moveTimeMultiplier: 0.3f, OnStart: null, delay: (index + 1) * 0.1f);

            void Land()
            {
                pool.Release(copy);
                // Each landing counts down, and only the last one calls the action: with 3 cards,
                // the third to land does.
                if (--remaining == 0) action?.Invoke();
            }
        }
    }

    protected override void OnWake() => Instance = this;
}
