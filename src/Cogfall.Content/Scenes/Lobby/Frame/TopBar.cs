/*
 * Builds the row of currency counters and tells a LobbyTopHolder on which tabs each one belongs.
 * Gold and gems are listed for all four tabs, while the others start hidden and belong to one.
 * Build returns the transforms of the first two icons as targets for flying rewards.
 */
using NavigationTab;

namespace Cogfall.Content;

/// <summary>The currency counters. Gold and gems keep their places on every tab, since rewards fly to their icons.</summary>
internal sealed record TopBar(Transform Gold, Transform Gems)
{
    private const float Height = 76;

    public static TopBar Build(SceneObject bars)
    {
        // A width of 920 centred at 480 leaves 20 free at the left edge.
        var bar = bars.Group("Top bar", 920, Height).At(Anchor.TopLeft, 480, -80);
        bar.Add(new StackLayout(Axis.Horizontal) { Spacing = 10, Align = new Vector2(0, 0.5f) });
        bar.Add(new UiTopBar { canvasGroup = bar.Add(new CanvasGroup()) });
        List<TabType> everywhere = [TabType.Shop, TabType.Battle, TabType.Weapon, TabType.Equipment];
        // Gold and gems must stay first: the return below picks them by index, and counters before
        // them in the row would push them about. With gaps of 10, the widths 250, 230, 205 and 205
        // add up to exactly 920, so the bar has room for two extra counters at a time.
        var holders = bar.Add(new LobbyTopHolder
        {
            resourceHolders =
            [
                new(Counter(bar, ResourceType.Coin_Gold, 250), everywhere),
                new(Counter(bar, ResourceType.Gem_Purple, 230), everywhere),
                new(Counter(bar, ResourceType.Key_Small).Hidden(), [TabType.Shop]),
                new(Counter(bar, ResourceType.Key_Large).Hidden(), [TabType.Shop]),
                new(Counter(bar, ResourceType.Weapon_Summon).Hidden(), [TabType.Weapon]),
                new(Counter(bar, ResourceType.RPG_Equipment_Sherd).Hidden(), [TabType.Equipment]),
                new(Counter(bar, ResourceType.RPG_Summon).Hidden(), [TabType.Equipment]),
            ],
        }).resourceHolders;
        return new TopBar(holders[0].resourceTracker._icon.Transform, holders[1].resourceTracker._icon.Transform);
    }

    private static UIResourceTracker Counter(SceneObject bar, ResourceType currency, float width = 205)
    {
        var counter = bar.Group($"{currency}", width, Height);
        // The border scale follows the height: 76 / 40 gives 1.9.
        counter.Picture("ui/pill").Stretched(left: 16).BorderScale = Height / 40;
        return counter.Add(new UIResourceTracker
        {
            ResourceType = currency,
            _icon = counter.Icon(null, 88).At(Anchor.Left, 42, 0),
            _text = counter.Label("", 46).Stretched(left: 82, right: 12),
        });
    }
}
