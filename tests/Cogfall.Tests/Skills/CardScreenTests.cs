/*
 * Tests the screen on which the player picks a skill card in battle: when it opens, what can be
 * tapped, what a refresh costs and how the screen closes. Experience fills a bar over time, and
 * the next kill after it is full opens the choice and stops the clock. Offer puts chosen cards on
 * the screen directly, while Choose grants them without it. Much of this depends on the opening
 * and closing animations, so the short runs between steps are part of each test.
 */
using static Cogfall.Tests.CardTable;

namespace Cogfall.Tests;

public class CardScreenTests
{
    private static CardChooser Chooser => CardChooser.Instance;

    private static bool IsChoosing => GameManager.Instance.GameState == GameState.SkillChoice;

    private static int Gems => ResourceManager.Instance.GetRemainingAmount(ResourceType.Gem_Purple);

    [Fact]
    public void A_full_bar_waits_for_a_kill_then_pauses_until_a_card_is_tapped()
    {
        using var host = QuietBattle();
        // The first choice is due after 4 seconds and the second after 9 more. Just before the 4
        // seconds are up a kill opens nothing.
        Choice.SkillConfig.SkillTimeList = [4, 9];
        host.Run(3.8f);
        Assert.False(KillOpensChoice());
        host.Run(2);
        // The bar is full by now, but time alone must not open the screen.
        Assert.False(IsChoosing);
        Assert.True(KillOpensChoice());
        Assert.Equal(0, Clock.TimeScale);

        var weapon = (SkillDataAddWeapon)Chooser.Cards[1].BaseSkillData!;
        Assert.True(Chooser.Cards[1].newHolder.ActiveSelf);
        host.Tap("Card 2");
        // The pick counts and time runs again at once, while the screen is still fully visible and
        // only starts to fade.
        Assert.Equal((true, 1, 1), (weapon.IsSelected(), Clock.TimeScale, Chooser.canvasGroup.Alpha));

        // The last threshold repeats, and is reached sooner with more experience.
        foreach (var (bonus, seconds) in new[] { (0f, 9f), (0.5f, 6f) })
        {
            StatManager.ReplaceGlobalBuff(StatBuffKeys.XPGain, bonus);
            host.Run(seconds - 0.2f);
            Assert.Equal((false, 0), (KillOpensChoice(), Chooser.canvasGroup.Alpha));
            host.Run(0.4f);
            Assert.True(KillOpensChoice());
            host.Tap("Card 1");
        }
    }

    [Fact]
    public void Only_one_tap_counts_and_nothing_under_the_cards_can_be_pressed()
    {
        using var host = QuietBattle();
        Choose("damage", "damage");
        host.WaitUntil(() => GameHost.FindButton("Jump") is not null);
        Offer("damage", "gun-damage", "xp");
        // The point is where the first card comes to rest, as the later tap there raises "damage"
        // from two stars to three.
        var (stars, home) = (Chooser.Cards[0].stackUIs, new Vector2(540, 1230));
        Assert.DoesNotContain(Scenes.FindAll<Button>(), GameHost.CanPress);
        host.Run(0.5f);
        // The cards are still coming in, so a tap on this spot must not pick one yet.
        host.Tap(home);
        Assert.True(IsChoosing);

        host.Run(1);
        Assert.Equal(["Card 1", "Card 2", "Card 3", "Refresh"], Scenes.FindAll<Button>().Where(GameHost.CanPress).Select(button => button.Object.Name).Order());
        Assert.Equal((2, false), (stars.Count(star => star.IsLit), Chooser.Cards[1].stackUIRoot.ActiveSelf));
        // The first tap picks the card. The second one, and the tap on the third card, must be
        // ignored during the closing.
        host.Tap(home);
        host.Tap(home);
        host.Tap(Chooser.Cards[2]);
        host.Run(0.2f);
        Assert.Equal((3, 3, 0), (stars.Count(star => star.IsLit), Card("damage").CurrentStar, Card("xp").CurrentStar));
    }

    [Fact]
    public void Refreshes_cost_gems_and_run_out()
    {
        using var host = QuietBattle();
        // Adds the difference, so the purse holds exactly 3 gems whatever the profile started
        // with.
        ResourceManager.Instance.AddResource(ResourceType.Gem_Purple, 3 - Gems);
        Offer("damage", "gun-damage", "xp");
        host.Tap("Refresh");
        // A refresh costs 2 gems, and the screen counts as closed until the new cards are in. The
        // cost is no longer white because 1 gem cannot pay for another.
        Assert.Equal((1, "(1/2)", false), (Gems, Chooser._refreshAllCountText.Content, Chooser.IsOpen));
        Assert.All(Chooser.Cards, slot => Assert.True(slot.BaseSkillData!.AddsWeapon));
        Assert.NotEqual(Color.White, Chooser._refreshGemCostText.Color);

        host.Tap("Refresh");
        host.WaitUntil(() => GameHost.Shows("Not enough gems"), 1);
        Assert.Equal((1, true), (Gems, Chooser.IsOpen));

        ResourceManager.Instance.AddResource(ResourceType.Gem_Purple, 9);
        host.Tap("Refresh");
        host.Run(1.5f);
        // The second paid refresh reaches the limit of two, so the button is gone while the choice
        // itself goes on.
        Assert.Equal((8, true, null), (Gems, IsChoosing, GameHost.FindButton("Refresh")));
    }

    [Fact]
    public void A_refresh_that_comes_out_short_closes_the_screen_and_ends_the_choice()
    {
        using var host = QuietBattle(prepare: () => Assets.Get<SkillConfig>("skills").SkillDataList.RemoveAll(card => card.SkillType == SkillType.CoreSkill));
        // Core skills are removed, five weapons are taken and the weapons' own upgrades are
        // cleared, which leaves too few cards to fill a new offer.
        ResourceManager.Instance.AddResource(ResourceType.Gem_Purple, 10);
        Choose("turret", "saw", "flamethrower", "electro", "drone");
        foreach (var card in AllCards.OfType<SkillDataAddWeapon>()) card.WeaponSpecificBuffSkills.Clear();
        var ended = 0;
        Choice.OnCardChooseEvent += () => ended++;
        Offer("damage", "gun-damage", "xp");
        host.Tap("Refresh");
        host.Run(1);
        // The choice must end exactly once and set the clock running, or the battle would stay
        // paused with no card to tap.
        Assert.Equal((1, false, 1, 0), (ended, IsChoosing, Clock.TimeScale, Chooser.canvasGroup.Alpha));
    }

    [Fact]
    public void A_choice_that_the_waves_end_closes_comes_back_with_the_next_wave()
    {
        using var host = QuietBattle();
        Choice.SkillConfig.SkillTimeList = [4];
        host.Run(5);
        Assert.True(KillOpensChoice());
        WaveManager.Instance.WaveEnd();
        host.Run(1);
        Assert.Equal((GameState.Transition, 0, false), (GameManager.Instance.GameState, Chooser.canvasGroup.Alpha, Chooser.canvasGroup.BlocksRaycasts));
        Assert.Empty(WeaponSlotsManager.Instance.GetActiveSlots());

        host.WaitForWave();
        // No kill is needed this time: the interrupted choice is still owed and opens with the
        // wave.
        Assert.True(IsChoosing);
    }

    [Fact]
    public void An_open_choice_outlasts_the_last_pick_a_look_at_the_battle_and_a_call_to_resume()
    {
        using var host = QuietBattle();
        Offer("damage", "gun-damage", "xp");
        host.Tap("Card 1");
        // This offer opens while the previous one is still closing, so the old fade must not
        // shrink or hide the new cards.
        Offer("damage", "gun-damage", "xp");
        // A call to resume from elsewhere must not start the clock while a choice is open.
        TimeManager.Instance.SetGamePauseState(false);
        host.Run(1.5f);
        Assert.Equal((true, 0), (Chooser.IsOpen, Clock.TimeScale));
        Assert.All(Chooser.Cards, slot => Assert.Equal((Vector3.One, 1), (slot.Transform.LocalScale, slot.canvasGroup.Alpha)));

        // Holding a finger beside the cards hides the screen to show the battle, and letting go
        // brings it back with the choice still open.
        host.Press(new Vector2(540, 100));
        host.Run(0.3f);
        Assert.Equal(0, Chooser.canvasGroup.Alpha);
        host.Release(new Vector2(540, 100));
        host.Run(0.3f);
        Assert.Equal((1, true), (Chooser.canvasGroup.Alpha, IsChoosing));
    }

    /// <summary>
    /// Not a plain query: it spawns an enemy, kills the last one in the alive list, and so opens
    /// the choice if the bar is full.
    /// </summary>
    private static bool KillOpensChoice()
    {
        Spawn(1);
        TestBattle.Kill(EnemyManager.Instance.AliveEnemyList[^1]);
        return IsChoosing;
    }
}
