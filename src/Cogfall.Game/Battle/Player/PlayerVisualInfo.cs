namespace Cogfall.Battle;

/// <summary>An equipment category, and a renderer on the miner that shows the item worn in it.</summary>
internal sealed record PlayerVisualInfo(UniqueKey UniqueKey, SpriteRenderer Renderer)
{
    public static void Dress(IEnumerable<PlayerVisualInfo> parts)
    {
        var worn = RpgEquipmentManager.Instance.GetPlayerSelectedEquipmentSprites();
        foreach (var (category, renderer) in parts) renderer.Sprite = worn.GetValueOrDefault(category.UniqueId) ?? renderer.Sprite;
    }
}
