/*
 * Checks the icons that fly between the world, the screen and the counters, by their timing,
 * number and final place. Icons come from pools, so several tests end by counting those that are
 * active, idle or created. A flight that fails to go back, or starts with leftovers from the last
 * one, shows up in these counts or in the position.
 */
namespace Cogfall.Tests;

public class LedgerViewerTests : CoinYardTest
{
    /// <summary>
    /// Gains pop on landing, so their time includes the flight; losses pop when the icon leaves,
    /// right after the 0.5 s delay.
    /// </summary>
    [Theory]
    [InlineData(5, 1.35f)]
    [InlineData(-1, 0.5f)]
    public void The_counter_pops_when_an_icon_lands_on_it_or_leaves_it_also_while_paused(int amount, float seconds)
    {
        var adder = Root.Add(new ResourceAdder { resourceToAdd = Yard.Gold, iconTarget = Root.Child("Spot", 1).Transform, flyImage = true, flyingImageDelay = 0.5f });
        Yard.Counter.OnReceivedImage.Add(Note("pop"));
        Clock.TimeScale = 0;

        // The second flight reuses the icon, which must have forgotten the first.
        for (var i = 0; i < 2; i++)
        {
            adder.AddToResource(amount);
            Host.Takes(seconds, () => Journal.Count > 0);
            Host.Run(1);
            AssertJournal("pop");
        }

        // Inactive icons are included, so a single one proves that both flights shared it.
        var icon = Assert.Single(Scenes.FindAll<FlyingImage>(includeInactive: true));
        Roughly.Equal(amount > 0 ? Yard.Counter.Icon.Transform.Position : new Vector3(660, 960, 0), icon.Transform.Position, 0.1f);
    }

    [Fact]
    public void Nothing_flies_without_a_counter_or_beyond_the_cap()
    {
        // Gems have no counter here, so this stops before it reaches the pool.
        ResourceViewerManager.ShowResourceFlyFromScreen(Yard.Gems, default);
        // A pool hands out one fewer than its maximum, so 1 means none, in either direction.
        Yard.Icons.maxObjectCount = 1;
        ResourceViewerManager.ShowResourceFlyFromScreen(Yard.Gold, default);
        ResourceViewerManager.ShowResourceFlyToScreen(Yard.Gold, default);
        ResourceViewerManager.ShowFlyingImage(Art.Blank, default, Root.Transform);

        Assert.Equal(0, Yard.Icons.Created);
    }

    [Fact]
    public void Any_sprite_flies_to_a_transform_which_pops()
    {
        ResourceViewerManager.ShowFlyingImage(Art.Blank, default, Root.Transform);

        Host.Takes(0.62f, () => Root.Transform.LocalScale.X > 1);
        // The pop must end at exactly the original scale, or repeated pops would drift.
        Host.Run(0.3f);
        Assert.Equal(Vector3.One, Root.Transform.LocalScale);
    }

    [Fact]
    public void A_bent_path_turns_its_rear_point_the_other_way_and_at_most_a_right_angle()
    {
        var path = FlyingImage.BentPath(default, new Vector3(100, 0, 0), 30);

        Roughly.Equal(new Vector3(0, 10, 0), path[1]);
        // Half of the way, 50, turned by 30 degrees: (50 cos 30, 50 sin 30). The point before it
        // lies 10 from the start and is turned by the full 90 degrees.
        Roughly.Equal(new Vector3(43.3f, 25, 0), path[2], 0.01f);
    }

    /// <summary>
    /// Up to 9 there is an icon for each unit. From 10 on, these rows fit a sixth of the amount
    /// rounded down, with 50 as the ceiling: 250 / 6 gives 41.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 9)]
    [InlineData(10, 1)]
    [InlineData(250, 41)]
    [InlineData(900, 50)]
    public void A_list_gains_one_row_for_a_currency_and_flies_icons_by_the_amount(int amount, int icons)
    {
        var row = new Template<ResourceViewer>("Row", root => CoinYard.Row(root.Sized(300, 90)));
        var list = Yard.Hud.Group("List").Add(new ResourceViewerDynamic { spawnableItem = row, iconAnimator = IconAnimator() });
        list.SetDatabase(Yard.Database);
        list.PreloadItem();
        // Repeated additions reuse the row, and its text is the balance of 3 gems, not a sum of
        // the calls.
        list.AddToItem(1);
        list.AddToItem(1);

        // Gold has no row in this list, so this call adds no icons to the count.
        list.ShowAddAnimation(0, default, 5, isFirst: true);
        list.ShowAddAnimation(1, default, amount, isFirst: true);

        Assert.Equal("3", Assert.Single(list.Object.GetAllInChildren<ResourceViewer>(includeInactive: true)).amountText.Content);
        Assert.Equal(icons, Scenes.FindAll<FlyingImage>().Count);
    }

    [Fact]
    public void Dropped_icons_and_sunk_items_arrive_and_go_back_also_when_cut_short()
    {
        var animator = IconAnimator();
        animator.ShowDropAnimation(Art.Blank, Vector3.UnitX);
        Host.Run(0.2f);
        // Starts while the first drop is still in flight; icons of both have to be back in the
        // pool at the end.
        animator.ShowDropAnimation(Art.Blank, Vector3.UnitX);
        var items = Root.Pool(new Template<SinkedResourceItem>("Item", root =>
            root.Add(new EzPoolObject()).Object.Add(new SinkedResourceItem { mesh = root.Add(new SpriteRenderer()) })));
        var item = items.GetPoolObject<SinkedResourceItem>(null)!;
        item.DropToSink(Yard.Gold, default, Yard.Zone.Transform);

        Host.Takes(0.7f, () => items.IdleCount == 1);

        Roughly.Equal(Yard.Zone.Transform.Position, item.Transform.Position);
        Assert.Empty(Scenes.FindAll<FlyingImage>());
    }

    /// <summary>
    /// Each call builds a separate pool, with the animator on the pool's own object.
    /// </summary>
    private ResourceIconAnimator IconAnimator() => Yard.Hud.Pool(CoinYard.Icon).Object.Add(new ResourceIconAnimator());
}
