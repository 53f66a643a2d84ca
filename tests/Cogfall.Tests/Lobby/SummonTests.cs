/*
 * Checks the two draw functions on a bare host, then plays the weapon and equipment tabs to check
 * what a summon costs, grants, shows and reports. The lobby tests share one course: TabPlay.OnTab
 * opens a tab, with PriceSummons as its prepare step where fixed prices are needed, SetBalance
 * hands out tickets, and named buttons are tapped. Rewards are measured as a difference in the
 * cards or items held. Reveal tests also depend on exact running times, since cards appear one by
 * one after the tap.
 */
using NavigationTab;
using static Cogfall.Playtest.Belongings;

namespace Cogfall.Tests;

public class SummonTests
{
    /// <summary>
    /// Adds up the cards of every weapon, because a draw spreads them over several. The manager is
    /// looked up on each read, so the sum is also right after a restart.
    /// </summary>
    private static int CardsHeld => WeaponDataManager.Instance.GetAllWeaponDatas().Sum(WeaponDataManager.Instance.GetWeaponSelfCardCount);

    /// <summary>
    /// Writes into the loaded summon assets: entry 0 is the normal summon and entry 1 the max one.
    /// It is passed as the prepare step so that prices are set before the tab opens. Equipment
    /// amounts become 1 and 3 pieces; the amounts of cards for weapons stay as the assets have
    /// them.
    /// </summary>
    private static void PriceSummons(int normal, int max)
    {
        var (weapons, equipment) = (Assets.Get<WeaponSummonData>("weapons").weaponSummonInfos, Assets.Get<EquipmentSummonData>("equipment").rpgEquipmentSummonInfos);
        weapons[0].summonCost = equipment[0].summonCost = normal;
        weapons[1].summonCost = equipment[1].summonCost = max;
        (equipment[0].totalEquipmentCount, equipment[1].totalEquipmentCount) = (1, 3);
    }

    /// <summary>
    /// Each summon gives its 2 cards to one weapon, in turn. Five summons over three weapons make
    /// 2, 2 and 1 turns, so 4, 4 and 2 cards, sorted here because which weapon comes first is not
    /// fixed by the test. No summons or no unlocked weapons give an empty list, not an error.
    /// </summary>
    [Theory]
    [InlineData(3, 5, new[] { 2, 4, 4 })]
    [InlineData(1, 3, new[] { 6 })]
    [InlineData(3, 0, new int[0])]
    [InlineData(0, 4, new int[0])]
    public void Weapons_take_turns_in_a_draw(int unlocked, int summons, int[] cards)
    {
        using var host = GameHost.Bare();
        var rewards = SummonDraw.Weapons(Assets.All<WeaponData>()[..unlocked], new WeaponSummonInfo { summonCost = 1, totalCardCount = 2 }, summons);
        Assert.Equal(cards, rewards.Select(reward => reward.weaponCardCount).Order());
    }

    [Fact]
    public void Categories_take_turns_and_tiers_cover_their_range_with_both_ends()
    {
        using var host = GameHost.Bare();
        // Five summons of 10 pieces make 50, which four categories share as 12, 12, 13 and 13.
        // That many pieces also leave room for each tier from 2 to 4 to turn up.
        var entry = new RpgEquipmentSummonInfo { summonCost = 1, totalEquipmentCount = 10, tierMinCount = 2, tierMaxCount = 4 };
        var rewards = SummonDraw.Equipment(Assets.All<RpgEquipmentCategoryData>()[..4], entry, 5);
        Assert.Equal([12, 12, 13, 13], rewards.CountBy(reward => reward.rpgEquipmentCategoryKey).Select(group => group.Value).Order());
        Assert.Equal([2, 3, 4], rewards.Select(reward => reward.tierNo).Distinct().Order());
    }

    /// <summary>
    /// With 25 tickets, a normal summon at 3 takes as many as it can: 8 summons for 24, leaving 1.
    /// A max summon at 10 is bought once, leaving 15. Those 15 would pay for another, so the second
    /// case shows that the extra taps buy nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "Summon", 1)]
    [InlineData(true, "Max Summon", 15)]
    [InlineData(false, "Summon", 1)]
    [InlineData(false, "Max Summon", 15)]
    public void A_hammered_summon_pays_once_and_its_rewards_survive_quitting_before_Collect(bool weapons, string button, int ticketsLeft)
    {
        var ticket = weapons ? ResourceType.Weapon_Summon : ResourceType.RPG_Summon;
        using var host = TabPlay.OnTab(weapons ? TabType.Weapon : TabType.Equipment, () => PriceSummons(3, 10));
        var system = weapons ? UiWeaponController.instance!.uiSummonSystem : UiRpgEquipmentManager.instance!.uiSummonSystem;
        // The expected reward is worked out before the taps: eight times the normal amount, or the
        // max amount once.
        var reward = button == "Summon" ? 8 * system.Entry(weapons, max: false).Amount : system.Entry(weapons, max: true).Amount;
        var before = Held();
        List<string> reported = [];
        StudioHelper.OnLogEvent += (name, _) => reported.Add(name);
        SetBalance(ticket, 25);

        host.Hammer(button);
        // Only the normal summon reports an event whose name starts with "summon", and one entry
        // proves that repeated taps report once. For the max button the list must be empty.
        Assert.Equal(button == "Summon" ? [weapons ? "summon_weapon" : "summon_rpg"] : [], reported.FindAll(name => name.StartsWith("summon")));
        // Collect is not tapped before the restart, so the rewards and the payment must already
        // have been saved by the summon itself.
        host.RestartInLobby();

        Assert.Equal((ticketsLeft, before + reward), (Balance(ticket), Held()));

        int Held() => weapons ? CardsHeld : Items.Count;
    }

    [Fact]
    public void The_grid_holds_the_draw_behind_the_reveal_and_Collect_stops_the_reveal_and_grants_nothing_more()
    {
        using var host = TabPlay.OnTab(TabType.Equipment, () => PriceSummons(1, 10));
        SetBalance(ResourceType.RPG_Summon, 30);
        var tab = UiRpgEquipmentManager.instance!;
        host.Tap("Summon");
        // The reveal is caught early: 3 of the 30 cards are out, while the grid behind it already
        // holds all 30 pieces.
        host.Run(0.35f);
        Assert.Equal(3, tab.uiSummonSystem.resourceCardHolder.ChildCount);
        Assert.Equal(30, tab.equipmentHolder.ChildCount);

        host.Hammer("Collect");
        host.Run(1);

        Assert.Equal(0, tab.uiSummonSystem.resourceCardHolder.ChildCount);
        // Six of the 36 items held have no place in the grid. Both counts must stay put however
        // often Collect is hit, and the card holder must remain empty a second later, or the
        // reveal is still running.
        Assert.Equal((36, 30), (Items.Count, tab.equipmentHolder.ChildCount));
        Assert.True(tab.summonTabHolder.ActiveSelf);
    }

    /// <summary>
    /// Prices come from the assets here: 1000 tickets for 500 summons, so 2 each. 4000 tickets
    /// would pay for 2000 summons, but one tap makes 500 and leaves 3000. A weapon summon gives 2
    /// cards and an equipment summon 1 piece.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_hoard_is_summoned_a_part_at_a_time_and_the_button_says_what_a_tap_makes(bool weapons, int perSummon)
    {
        var ticket = weapons ? ResourceType.Weapon_Summon : ResourceType.RPG_Summon;
        using var host = TabPlay.OnTab(weapons ? TabType.Weapon : TabType.Equipment);
        SetBalance(ticket, 4000);
        // The button's texts are read after one more frame, which lets it take up the new balance.
        host.Step();
        var view = Scenes.FindAll<SummonButton>().Single(button => button.isWeaponSummon == weapons && !button.isMaxSummon);
        Assert.Equal(("Summon x500", "4000 / 1000"), (view.summonTitleText!.Content, view.costText!.Content));
        var before = Held();

        host.Tap("Summon");
        Assert.Equal((3000, before + 500 * perSummon), (Balance(ticket), Held()));

        int Held() => weapons ? CardsHeld : Items.Count;
    }

    [Fact]
    public void Many_cards_open_at_their_first_row_whole_below_the_banner_and_stay_where_the_player_scrolls()
    {
        using var host = TabPlay.OnTab(TabType.Equipment);
        var system = UiRpgEquipmentManager.instance!.uiSummonSystem;
        var view = system.resourceCardHolder.Object.GetInParent<ScrollView>()!;
        var banner = system.Object.GetAllInChildren<Text>().Single(text => text.Content == "New Equipment").Object.Transform.Parent!.Rect.ScreenBounds;
        // Measures the first card anew on each call, since scrolling and a second reveal both move
        // it.
        Box First() => system.resourceCardHolder.GetChild(0).Rect.ScreenBounds;
        // The second round begins after the first was left scrolled to the middle, so it shows
        // that a new reveal returns to the top.
        for (var reveal = 0; reveal < 2; reveal++)
        {
            SetBalance(ResourceType.RPG_Summon, 40);
            host.Tap("Summon");
            host.Run(1.55f);
            Assert.Equal(1, view.VerticalPosition);
            // An intersection equal to the card itself means that no part of it is cut off by the
            // view. Y grows upwards, so a top edge under the banner's lower edge means the card
            // lies below it.
            Assert.True(view.Rect.ScreenBounds.Intersect(First()) == First() && First().Max.Y < banner.Min.Y, $"{First()} in {view.Rect.ScreenBounds}, below {banner}");

            // The player scrolls while the panel is open; a second later the first card must be in
            // the same place with all 20 cards present, as 40 tickets at 2 each buy 20 summons.
            view.VerticalPosition = 0.5f;
            var scrolled = First();
            host.Run(1);
            Assert.Equal((20, scrolled), (system.resourceCardHolder.ChildCount, First()));
            host.Tap("Collect");
            host.Run(0.5f);
        }
    }

    [Theory]
    [InlineData("Summon", 0)]
    [InlineData("Max Summon", 20)]
    public void A_panel_that_summons_neither_only_opens_and_Collect_leaves_it_open(string button, int ticketsLeft)
    {
        using var host = TabPlay.OnTab(TabType.Equipment, () => PriceSummons(1, 10));
        var system = UiRpgEquipmentManager.instance!.uiSummonSystem;
        // With this flag off the panel opens and the tickets are taken, 30 for the normal button
        // and 10 for the max one, but no item, card or summon event follows. Collect then does not
        // close it.
        system.isSummoningRpgEquipment = false;
        SetBalance(ResourceType.RPG_Summon, 30);
        var before = Items.Count;
        List<string> reported = [];
        StudioHelper.OnLogEvent += (name, _) => reported.Add(name);

        host.Tap(button);
        host.Run(1);
        Assert.True(system.IsOpen);
        Assert.Equal((before, 0, ticketsLeft), (Items.Count, system.resourceCardHolder.ChildCount, Balance(ResourceType.RPG_Summon)));
        Assert.DoesNotContain(reported, name => name.StartsWith("summon"));

        host.Tap("Collect");
        host.Run(1);
        Assert.True(system.IsOpen);
    }

    [Fact]
    public void The_tab_badge_counts_summoned_cards_when_the_tab_is_left_as_the_screen_fades()
    {
        using var host = TabPlay.OnTab(TabType.Weapon, () => PriceSummons(1, 10));
        var tab = UiWeaponController.instance!;
        // Gold is given along with the tickets, so that the summoned cards can lead to an upgrade
        // and the badge has something to show.
        SetBalance(ResourceType.Coin_Gold, 1000);
        SetBalance(ResourceType.Weapon_Summon, 60);
        host.Tap("Summon");

        host.Tap("Collect");
        host.Tap("Battle");
        // Checked with no time run after the tap: the summon view must be gone at once, while the
        // badge is checked a second later.
        Assert.False(tab.summonTabHolder.ActiveSelf);
        host.Run(1);

        Assert.True(tab.weaponTabAlert.ActiveSelf);
    }

    /// <summary>
    /// A normal button offers what the tickets cover, but never less than one: 35 tickets at 10
    /// give x3 for 30, and none give x1 for 10. A max button names the 3 pieces of its single
    /// purchase at 15, even when 35 tickets would pay for two.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Summon x1", "0 / 10", false)]
    [InlineData(35, false, "Summon x3", "35 / 30", true)]
    [InlineData(9, true, "Summon x3", "9 / 15", false)]
    [InlineData(35, true, "Summon x3", "35 / 15", true)]
    public void A_summon_button_says_what_a_tap_would_take(int tickets, bool max, string title, string cost, bool affordable)
    {
        using var host = TabPlay.OnTab(TabType.Equipment, () => PriceSummons(10, 15));
        SetBalance(ResourceType.RPG_Summon, tickets);
        host.Step();
        var view = Scenes.FindAll<SummonButton>().Single(button => !button.isWeaponSummon && button.isMaxSummon == max);
        // A button may lack a title text, in which case the same words are in its amount text.
        Assert.Equal((title, cost, affordable), ((view.summonTitleText ?? view.amountText)!.Content, view.costText!.Content, view.button!.Interactable));
        Assert.Equal(affordable ? Color.White : view.costColor, view.costText.Color);
    }
}
