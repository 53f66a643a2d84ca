/*
 * Builds the canvas that rewards fly across, with one pool entry for each kind of item. Build
 * turns each row of Kinds into an icon template and hands the list to the UIItemSpawner.
 */
namespace Cogfall.Content;

/// <summary>The layer on which rewards fly into their counters. An icon is one <see cref="Image"/>, on its root.</summary>
internal static class FlyingIcons
{
    /// <summary>
    /// An item type needs a row here to get an icon. Sprite is both the art's name under currency/
    /// and part of the template's name.
    /// </summary>
    private static readonly (SpawnItemType Type, string Sprite, float Size)[] Kinds =
    [
        (SpawnItemType.Coin_Gold, "gold", 96),
        (SpawnItemType.Coin_Silver, "silver", 96),
        (SpawnItemType.Gem_Purple, "gem", 96),
        (SpawnItemType.InGameCurrency, "scrap", 96),
        (SpawnItemType.UnitCard, "card", 140),
        (SpawnItemType.Key_Small, "key-small", 116),
        (SpawnItemType.Key_Large, "key-large", 116),
        (SpawnItemType.Weapon_Summon, "ticket-weapon", 116),
        (SpawnItemType.RPG_Summon, "ticket-equipment", 116),
        (SpawnItemType.RPG_Equipment_Sherd, "shard", 96),
    ];

    public static UIItemSpawner Build(SceneObject parent)
    {
        var canvas = parent.Canvas("Flying icons", CanvasOrder.Flights);
        return canvas.Add(new UIItemSpawner
        {
            holder = canvas.Transform,
            spawnItemPools = [.. Kinds.Select(kind => new SpawnItemPoolData(kind.Type, Icon(kind.Sprite, kind.Size)))],
        });
    }

    /// <summary>
    /// Size is a square box, and art that isn't square is fitted inside it without stretching.
    /// </summary>
    private static Template<Image> Icon(string sprite, float size) =>
        new($"Flying {sprite}", root => root.Sized(size, size).Add(new Image { Sprite = Art.Get($"currency/{sprite}"), PreserveAspect = true }));
}
