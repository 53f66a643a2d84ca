/*
 * Checks which cards the choice manager deals, mostly by asking it for three options many times
 * over, since dealing is random and choosing is a separate step. The tests cover the first offer,
 * a deck under long use, the reach of all cards, the return of unlimited cards and the turns that
 * weapons take. The last two look at the weighting of a single draw and at the saved usage counts
 * behind weapon suggestions.
 */
using static Cogfall.Tests.CardTable;

namespace Cogfall.Tests;

public class OfferTests
{
    [Fact]
    public void The_first_offer_is_platform_weapons() => Assert.All([1, 2, 3], seed =>
    {
        using var host = QuietBattle(seed);
        // Distinct comes before the count, so one weapon dealt twice would fail.
        Assert.Equal(3, Choice.GetSkillOptions(3).Distinct().Count(card => card.SkillType == SkillType.EquippedWeaponSkill));
        Assert.Equal(195, SkillChoiceStrategyManager.Patterns.Count);
    });

    /// <summary>
    /// Chooses 30 cards without ending the wave, which keeps chosen unlimited cards out of the pool
    /// and makes it as small as it gets. Before each choice, 100 offers must each hold three
    /// different cards that can come up.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Thirty_choices_in_one_wave_never_run_the_deck_dry(bool allWeapons, bool coreFirst)
    {
        using var host = QuietBattle(allWeapons: allWeapons);
        List<BaseSkillData> chosen = [];
        for (var choice = 0; choice < 30; choice++)
        {
            var offers = Enumerable.Range(0, 100).Select(_ => Choice.GetSkillOptions(3)).ToList();
            Assert.All(offers, offer => Assert.Equal(3, offer.Distinct().Count(CanComeUp)));
            var cards = offers.SelectMany(offer => offer).ToList();
            // A maximum of 0 stars marks an unlimited card, which must not return within the wave
            // once chosen.
            Assert.DoesNotContain(cards, card => card.MaxStarCount == 0 && chosen.Contains(card));

            // The worst player for the core pool uses up its shallowest cards first.
            chosen.Add(coreFirst ? cards.Where(card => card.SkillType == SkillType.CoreSkill).MinBy(card => card.MaxStarCount - card.CurrentStar)! : cards[0]);
            Choice.ActivateSkill(chosen[^1]);
        }
    }

    /// <summary>
    /// Keeps one set of seen cards over at most eight battles. A fresh battle clears the stars and
    /// allows other weapons to be mounted, which brings their cards within reach.
    /// </summary>
    [Fact]
    public void Every_card_of_the_deck_gets_offered()
    {
        using var host = QuietBattle(allWeapons: true);
        HashSet<BaseSkillData> seen = [];
        for (var battle = 0; battle < 8 && seen.Count < AllCards.Count; battle++)
        {
            // Some cards need enemies about or a hurt miner before they can be offered.
            Spawn(15);
            HurtTo(0.5f);
            for (var choice = 0; choice < 60; choice++)
            {
                var cards = Enumerable.Range(0, 20).SelectMany(_ => Choice.GetSkillOptions(3)).ToList();
                seen.UnionWith(cards);
                // Steers towards unseen cards: a weapon scores one point for each of its cards not
                // yet seen, and a card that leads to an evolution, or the thruster, scores 1. The
                // rest score 0.
                Choice.ActivateSkill(cards.MaxBy(card => card is SkillDataAddWeapon weapon ? weapon.WeaponSpecificBuffSkills.Count(buff => !seen.Contains(buff))
                    : card.HasEvoSkill || card is SkillDataAddThruster ? 1 : 0)!);
            }

            host.StartQuietBattle();
        }

        Assert.Empty(AllCards.Except(seen));
    }

    [Fact]
    public void An_unlimited_card_comes_back_with_the_next_wave_and_a_good_card_once_in_the_second_half()
    {
        using var host = QuietBattle();
        static int TimesOffered(string id) => Enumerable.Range(0, 300).Count(_ => Choice.GetSkillOptions(3).Contains(Card(id)));

        // The core picker never deals a chosen unlimited card, so only the good-card picker can.
        Choice.SkillConfig.GoodSkillsToHave = [Card("gun-damage"), Card("thruster-force")];
        Choose("gun-damage");
        // In the first half of the battle the good-card picker stays silent too.
        Assert.Equal(0, TimesOffered("gun-damage"));
        // Reaching the middle wave lets the good-card picker deal the card, but only once in 300
        // offers. Ending the wave then returns it to the core pool, where chance decides how often
        // it comes; hence the wide range.
        WaveManager.Instance.SetWaveIndex(WaveManager.Instance.TotalWaveCount / 2);
        Assert.Equal(1, TimesOffered("gun-damage"));
        WaveManager.Instance.WaveEnd();
        Assert.InRange(TimesOffered("gun-damage"), 5, 100);
    }

    [Fact]
    public void With_two_weapons_mounted_their_cards_take_turns()
    {
        using var host = QuietBattle();
        Choose("turret", "saw");
        var weapons = Enumerable.Range(0, 100).SelectMany(_ => Choice.GetSkillOptions(3)).OfType<WeaponLinkedSkillData>().Select(card => card.Weapon).ToList();
        // Without enough weapon cards the check of neighbours below would pass while proving
        // little.
        Assert.True(weapons.Count > 20);
        // Pairs each card with the next one across offers, so the turn must be remembered from one
        // offer to the next.
        Assert.DoesNotContain(weapons.Zip(weapons.Skip(1)), pair => pair.First == pair.Second);
    }

    /// <summary>
    /// The rival card has no stars and weighs 1. Two stars at an advantage of 2 weigh 1 + 2 * 2 =
    /// 5, a share of 5/6; without advantage both weigh the same. The evolution wins six times out
    /// of seven.
    /// </summary>
    [Theory]
    [InlineData("turret-damage", 2, 5 / 6f)]
    [InlineData("turret-damage", 0, 1 / 2f)]
    [InlineData("electro-evo", 2, 6 / 7f)]
    public void Stars_and_evolutions_weigh_more(string id, float advantage, float share)
    {
        using var host = GameHost.Bare();
        Card("turret-damage").UpdateStack();
        Card("turret-damage").UpdateStack();
        // Over 5000 draws the share has a standard error of about 0.007 at most, well inside the
        // tolerance of 0.02.
        var wins = Enumerable.Range(0, 5000).Count(_ => SkillSelector.ChooseWeightedRandom([Card("saw-damage"), Card(id)], advantage) == Card(id));
        Assert.Equal(share, wins / 5000f, 0.02f);
    }

    [Fact]
    public void Picks_are_counted_across_runs_and_mix_favourites_with_the_untried()
    {
        using var host = QuietBattle(allWeapons: true, prepare: () => SaveStore.Save<List<WeaponUsageInfo>>(WeaponUsageTracker.SaveKey,
        [
            new() { weaponId = "retired", usageCount = 99 }, new() { weaponId = "saw", usageCount = 2 },
            new() { weaponId = "poison", usageCount = 9 }, new() { weaponId = "freeze", usageCount = 1 },
        ]));
        var saw = Assets.Get<UniqueKey>("saw");
        // Two earlier uses still count as new; the choice below makes it three, which must survive
        // the restart.
        Assert.True(WeaponUsageTracker.Instance.IsItNewWeapon(saw));
        Choose("saw");
        host.Restart();
        host.WaitForScene(SceneType.Lobby);
        host.StartQuietBattle();

        Assert.False(WeaponUsageTracker.Instance.IsItNewWeapon(saw));
        var untried = WeaponUsageTracker.Instance.GetSlotWeapons().Where(usage => usage.usageCount == 0).Select(usage => usage.weaponId).ToList();
        var suggested = Scenes.Find<WeaponSkillChoiceSuggester>()!.GetWeaponsByType(SkillType.EquippedWeaponSkill, 5);
        // Used weapons, most used first, alternate with untried ones taken from the end of their
        // list. "retired" is left out despite its 99 uses.
        Assert.Equal(["poison", untried[^1], "saw", untried[^2], "freeze"], suggested.Select(usage => usage.weaponId));
    }
}
