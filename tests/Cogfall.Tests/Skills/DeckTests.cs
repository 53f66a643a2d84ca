/*
 * Holds the texts of the cards against what the cards do in a running battle. Pick is the centre:
 * it reads the numbers out of a card's description, activates the card and compares the measured
 * change with each number, using the Promise entries that a test supplies. The weapon and core
 * tests walk through the real deck this way, so a new wording needs a new Promise. The other tests
 * cover timing, conditions, evolutions, the reset between battles and the checks made while a deck
 * loads.
 */
using System.Text.RegularExpressions;
using static Cogfall.Tests.CardTable;

namespace Cogfall.Tests;

public class DeckTests
{
    /// <summary>
    /// The single group is what Pick parses, so the words of a Promise may only use groups that
    /// don't capture. It matches whole numbers: "0.5" would count as two and fail the count in
    /// Pick.
    /// </summary>
    private const string Number = @"([+-]?\d+)";

    public static TheoryData<string> Weapons =>
        ["turret", "saw", "flamethrower", "electro", "drone", "blades", "missile", "grenade", "freeze", "boomerang", "poison", "crossbow"];

    private static BaseWeapon Gun => Miner._weaponSlot.CurrentWeapon!;

    /// <summary>
    /// Mounts one weapon and then fills its cards star by star in list order. An evolution must
    /// therefore stand behind the card that leads to it, or Pick finds it unavailable.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_weapons_cards_do_what_they_say_until_their_stars_are_full(string id)
    {
        using var host = QuietBattle();
        var add = (SkillDataAddWeapon)Card(id);
        Assert.True(add.IsAvailable());
        // Before the weapon is mounted, none of its own cards may be on offer.
        Assert.DoesNotContain(add.WeaponSpecificBuffSkills, card => card.IsAvailable());
        Assert.True(add.WeaponSpecificBuffSkills.Count(card => !card.IsEvoSkill) >= 3);

        float Buff(string key) => StatManager.GetWeaponBuff(add.WeaponKey, key);
        BaseWeapon Mounted() => WeaponSlotsManager.GetAllWeaponsWithKey(add.WeaponKey).Single();
        // Only a total can be promised here: for a relative promise Pick measures before the card
        // is activated, when Mounted would find no weapon and Single would throw.
        Promise grenadeWait = new("every # s", () => Mounted().GetFireDelay(), IsTotal: true);
        Pick(add, grenadeWait);
        Assert.False(add.IsAvailable());

        // The damage is read once, straight after mounting, and stays the 100% for all later
        // cards. Percentages therefore add up on this base: two cards of +20% lead to 120 and then
        // 140.
        var (weapon, damage) = (Mounted(), Mounted().GetDamage());
        (string, float) Look() => (string.Join(' ', weapon.Object.GetAllInChildren<SpriteRenderer>()), Buff(StatBuffKeys.Boomerang_Special_Visual));
        foreach (var card in add.WeaponSpecificBuffSkills)
        {
            // Taken before the first star, to be compared after the last one if the card is an
            // evolution.
            var look = Look();
            for (var star = 0; star < card.MaxStarCount; star++)
            {
                // Checked ahead of each pick, so an evolution that opens before the last star of
                // its card fails the test.
                Assert.False(card.TargetEvoSkill?.IsAvailable() ?? false);
                // Rates are measured as the base delay over the current delay, because a faster
                // weapon has a shorter delay: going from 1 s to 0.8 s moves the measure from 100
                // to 125, which the card must call 25%. Promises whose words are not in the text
                // are left out, so one list serves all the weapons.
                Pick(card, grenadeWait,
                    new("damage #%", () => 100 * weapon.GetDamage() / damage),
                    new("(?:rate|recharge speed) #%", () => 100 * weapon.WeaponData.FireDelay / weapon.GetFireDelay()),
                    new("before a (?:rest|reload) #%", () => 100 * weapon.GetShotBeforeCooldown() / weapon.WeaponData.ShotsBeforeCooldown),
                    new("Saw bounces #", () => Buff(StatBuffKeys.Saw_Bounce_Count_Increase)),
                    new("Saw size #%", () => 100 * Buff(StatBuffKeys.Saw_Size)),
                    new("zapped by the Coil #", () => Buff(StatBuffKeys.Electro_Chain_Count)),
                    new("Circling Blades #", () => Buff(StatBuffKeys.Rotating_Blade_Count)),
                    new("blast radius #%", () => 100 * Buff(StatBuffKeys.Grenade_Blast_Radius)),
                    new("Freeze time #%", () => 100 * Buff(StatBuffKeys.Freeze_Duration)),
                    new("in each shot #", () => Buff(StatBuffKeys.Crossbow_Shot_Count)),
                    new("Missiles at once #%", () => 100 * Buff(StatBuffKeys.HomingMissile_MultishotChance)),
                    new("Chance of #(?= Missiles)", () => Buff(StatBuffKeys.HomingMissile_MissileCount), IsTotal: true),
                    new("(?:Boomerangs|Volley chance) #%", () => 100 * Buff(StatBuffKeys.Boomerang_Multi_Shot_Chance)),
                    new("(?:Chance of|volleys of) #(?= Boomerangs| Volley)", () => Buff(StatBuffKeys.Boomerang_Multi_Shot_Count), IsTotal: true));
            }

            // With its stars full, the card must leave the pool.
            Assert.False(card.IsAvailable());
            if (card.IsEvoSkill) Assert.NotEqual(look, Look());
        }

        // The fully grown weapon must also be able to fire.
        Spawn(12);
        host.Run(5);
    }

    /// <summary>
    /// Picks each core card once in a single battle, so buffs pile up and relative promises are
    /// measured from whatever the earlier cards left behind. False sorts before true, which puts
    /// the thruster card first; the cards that improve the thruster are unavailable without it.
    /// </summary>
    [Fact]
    public void Core_cards_do_what_they_say()
    {
        using var host = QuietBattle();
        Spawn(15);
        var damage = Gun.GetDamage();
        static float Buff(string key) => StatManager.GetGlobalBuff(key);
        // At full health there is nothing to heal, and without a thruster nothing to strengthen.
        Assert.False(Card("heal").IsAvailable() || Card("thruster-force").IsAvailable());

        // Rage comes last, or hurting the miner for the heals would set it off.
        foreach (var card in AllCards.Where(card => card.SkillType == SkillType.CoreSkill)
            .OrderBy(card => card is not SkillDataAddThruster).ThenBy(card => card == Card("rage")))
        {
            // HurtTo is meant for lowering health, so the miner is filled up first to give each
            // card the same start. At 0.3 the healing cards are available and have room to work.
            Miner.RefillHP(1);
            HurtTo(card == Card("rage") ? 0.9f : 0.3f);
            // Rage is picked at 0.9 and shows its bonus only after the drop to 0.49, which Pick
            // performs between activating and measuring. The casts in the promises of health and
            // duration are reached only when the text has matched, so other kinds of card don't
            // get to them.
            Pick(card, card == Card("rage") ? () => HurtTo(0.49f) : null,
                new Promise("(?:of all weapons|your Gun|Gun damage|all base damage) #%", () => 100 * Gun.GetDamage() / damage),
                new("Gun fire rate #%", () => 100 * Gun.WeaponData.FireDelay / Gun.GetFireDelay()),
                new("Heal #%", () => 100 * Miner.CurrentHP / Miner.TotalHP),
                new("every # s", () => Buff(StatBuffKeys.PlayerHealOverTimeDelay)),
                new("hit chance #%", () => 100 * Buff(StatBuffKeys.CriticalChance)),
                new("hit damage #%", () => 100 * Buff(StatBuffKeys.CriticalDamage)),
                new("last #% longer", () => 100 * Buff(StatBuffKeys.ShotsBeforeCooldown)),
                new("bar (?:fills|speed) #%", () => 100 * Buff(StatBuffKeys.XPGain)),
                new("Gear efficiency #%", () => 100 * Buff(StatBuffKeys.GearEfficiency)),
                new("bullet size #%", () => 100 * Buff(StatBuffKeys.PlayerBulletSizeMultiplier)),
                new("between Thruster lifts #%", () => 100 * Buff(StatBuffKeys.Thruster_Delay)),
                new("Height of Thruster lifts #%", () => 100 * Buff(StatBuffKeys.Thruster_Force)),
                new("fires # bullets", () => Buff(StatBuffKeys.PlayerBulletCount)),
                new("down to #% health", () => ((SkillDataAllDamageBasedOnPlayerHP)card).PlayerHP, IsTotal: true),
                new("for # s", () => (card as SkillDataPlayerFeverMode)?.FeverDuration ?? ((SkillDataPlayerTrippleShoot)card).Duration, IsTotal: true));
        }

        Assert.True(PlatformManager.Instance.PlatformThruster.IsAdded);
    }

    /// <summary>
    /// Fever is timed by real time and the triple shot by game time. The pause tells them apart,
    /// since only the first clock moves during it.
    /// </summary>
    [Fact]
    public void Fever_runs_out_during_a_pause_and_the_triple_shot_does_not()
    {
        using var host = QuietBattle();
        Spawn(15);
        var (fever, triple, delay) = ((SkillDataPlayerFeverMode)Card("fever"), (SkillDataPlayerTrippleShoot)Card("triple-shot"), Gun.GetFireDelay());
        Choose("fever", "triple-shot");
        TimeManager.Instance.SetGamePauseState(true);
        // Stops 0.1 s short of the end, when fever must still be running and so cannot be offered
        // again.
        host.Run(fever.FeverDuration - 0.1f);
        Assert.False(CanComeUp(fever));
        host.Run(triple.Duration);

        // Fever is over and the gun is back at its old delay. The triple shot is still active,
        // although more than its duration has passed in real time.
        Assert.Equal(delay, Gun.GetFireDelay(), 4);
        Assert.Equal((true, false), (CanComeUp(fever), CanComeUp(triple)));

        // Clears the field while the game is still paused, so the last check can show that fever
        // also needs enemies before it is offered.
        EnemyManager.Instance.AliveEnemyList.ToList().ForEach(TestBattle.Kill);
        TimeManager.Instance.SetGamePauseState(false);
        // The whole duration of the triple shot is still left after the pause: three bullets 0.1 s
        // before its end, one bullet 0.1 s after it.
        host.Run(triple.Duration - 0.1f);
        Assert.Equal(3, StatManager.GetGlobalBuff(StatBuffKeys.PlayerBulletCount));
        host.Run(0.2f);
        Assert.Equal(1, StatManager.GetGlobalBuff(StatBuffKeys.PlayerBulletCount));
        Assert.False(CanComeUp(fever), "no enemies are about");
    }

    /// <summary>
    /// The rows pin down a tolerance that grows with the size of the values: at 1 a gap of
    /// 0.0000005 passes and 0.000002 does not, while at three million a gap of 2.5 passes. Next to
    /// zero only the tiniest floats count as equal, so even 1e-30 is refused.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 1.0000005f, true)]
    [InlineData(1, 1.000002f, false)]
    [InlineData(-3e6f, -3000002.5f, true)]
    [InlineData(0, 0, true)]
    [InlineData(0, 1e-44f, true)]
    [InlineData(0, 1e-43f, false)]
    [InlineData(0, 1e-30f, false)]
    public void A_conditional_buff_is_offered_while_its_condition_is_about_equal_to_the_required_value(float required, float value, bool available)
    {
        using var host = GameHost.Bare();
        var card = new SkillDataCommonBuff
        {
            Icon = Card("thruster-force").Icon,
            SkillType = SkillType.CoreSkill,
            Description = "",
            BuffKey = StatBuffKeys.Thruster_Force,
            ConditionFloatInfo = new PersistentFloat { HasDefaultValue = false, Value = value },
            RequiredConditionValue = required,
        };
        Assert.Equal(available, card.IsAvailable());
    }

    /// <summary>
    /// Both evolutions are pointed at a drone. The coil's evolution must leave its look alone,
    /// while the drone's own must change it; the damage has to arrive in both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_coil_takes_the_storm_look_of_its_evolution(bool coilCard)
    {
        using var host = QuietBattle();
        var drone = ((SkillDataAddWeapon)Card("drone")).WeaponKey;
        Choose("drone");
        var weapon = WeaponSlotsManager.GetAllWeaponsWithKey(drone).Single();
        string Look() => string.Join(' ', weapon.Object.GetAllInChildren<SpriteRenderer>());
        var look = Look();
        var (icon, description) = (Card("electro-evo").Icon, "");
        DamageEvoSkillData evolution = coilCard
            ? new SkillDataElectroDamageEvo { Icon = icon, SkillType = SkillType.WeaponLinkedSkill, Description = description, BuffKey = StatBuffKeys.DamageMultiplier, Damage = 100, ElectroKey = drone }
            : new SkillDataDeathDroneEvo { Icon = icon, SkillType = SkillType.WeaponLinkedSkill, Description = description, BuffKey = StatBuffKeys.DamageMultiplier, Damage = 100, DroneKey = drone };

        // Activated directly and not through the choice manager, as these cards are built here and
        // belong to no deck. Damage of 100 is a percentage and becomes a buff of 1.
        evolution.OnActivate();
        Assert.Equal(1, StatManager.GetWeaponBuff(drone, StatBuffKeys.DamageMultiplier));
        Assert.Equal(coilCard, look == Look());
    }

    [Fact]
    public void Rage_comes_and_goes_once_for_each_crossing()
    {
        using var host = QuietBattle();
        Choose("rage");
        List<float> bonus = [];
        // The steps stay above the threshold, cross it, sink further below it and rise again. The
        // second hit below must not add another 0.6, and the refill must take away exactly what
        // was given.
        foreach (var change in new Action[] { () => HurtTo(0.6f), () => HurtTo(0.4f), () => HurtTo(0.3f), () => Miner.RefillHP(0.5f) })
        {
            change();
            bonus.Add(StatManager.GetGlobalBuff(StatBuffKeys.DamageMultiplier));
        }

        Assert.Equal([0, 0.6f, 0.6f, 0], bonus);
    }

    /// <summary>
    /// Cards are shared assets that outlive a battle, so their stars, counts and timers have to be
    /// reset when the next one starts.
    /// </summary>
    [Fact]
    public void A_second_battle_keeps_nothing_of_the_first()
    {
        using var host = QuietBattle();
        Choose("electro", "electro-damage", "electro-damage", "electro-damage", "thruster", "rage", "fever", "triple-shot", "heal-over-time");
        HurtTo(0.2f);
        host.StartQuietBattle();

        Assert.DoesNotContain(AllCards, card => card.CurrentStar > 0 || card.SelectedCount > 0 || card.IsEvoReady || card is TimedSkillData { IsActive: true });
        Assert.Equal((true, false), (Card("thruster").IsAvailable(), Card("thruster-force").IsAvailable()));
        // Low health would bring back a leftover rage bonus, and 30 s would let a leftover heal
        // over time raise the health above 0.2.
        HurtTo(0.2f);
        host.Run(30);
        Assert.Equal(0.2f, Miner.CurrentHP / Miner.TotalHP, 3);
        Assert.All([StatBuffKeys.DamageMultiplier, StatBuffKeys.PlayerFireRate, StatBuffKeys.PlayerBulletCount], key => Assert.Equal(0, StatManager.GetGlobalBuff(key)));

        // A rage listener surviving from the first battle would make this 1.2 instead of 0.6.
        // Weapon usage is the exception that does carry over: one electro in each battle makes 2.
        Choose("rage", "electro");
        HurtTo(0.1f);
        Assert.Equal(0.6f, StatManager.GetGlobalBuff(StatBuffKeys.DamageMultiplier));
        Assert.Equal(2, WeaponUsageTracker.Instance.GetSlotWeapons().Single(usage => usage.weaponId == "electro").usageCount);
    }

    /// <summary>
    /// Each row breaks the sound deck by one text replacement and names a part of the message that
    /// the loader must give.
    /// </summary>
    [Theory]
    [InlineData("[add, buff, evo]", "[]", "no EquippedWeaponSkill card adds the weapon 'saw'")]
    [InlineData("EquippedWeaponSkill", "PassiveWeaponSkill", "no EquippedWeaponSkill card adds the weapon 'saw'")]
    [InlineData("[add, buff, evo]", "[add, buff]", "'evo' can be offered but is not in the deck")]
    [InlineData("[buff, evo] }", "[buff] }", "nothing offers the card 'evo'")]
    [InlineData(", targetEvoSkill: evo", "", "no card leads to the evolution 'evo'")]
    [InlineData("saw_size", "saw_sise", "there is no buff 'saw_sise'")]
    public void The_loader_refuses_a_deck_with_a_hole(string sound, string broken, string problem)
    {
        const string Yaml = """
            UniqueKey: { saw: {} }
            WeaponData:
              saw: { weaponKey: saw, title: Saw, icon: cards/xp, weaponPrefab: gun,
                unitUpgradeInfos: [{ baseAmount: 1 }, { isResourceType: true, baseAmount: 1 }], weaponStatInfos: [{ statKey: saw }] }
            WeaponDataContainer: { weapons: { allWeaponData: [saw] } }
            SkillConfig: { skills: { skillTimeList: [5], skillDataList: [add, buff, evo] } }
            SkillDataAddWeapon:
              add: { description: a, icon: cards/xp, skillType: EquippedWeaponSkill, weaponKey: saw, weaponSpecificBuffSkills: [buff, evo] }
            SkillDataWeaponSpecificBuff:
              buff: { description: b, icon: cards/xp, skillType: WeaponLinkedSkill, targetWeaponKey: saw, buffKey: saw_size, targetEvoSkill: evo }
              evo: { description: c, icon: cards/xp, skillType: WeaponLinkedSkill, targetWeaponKey: saw, buffKey: saw_size, isEvoSkill: true }
            """;
        using var host = GameHost.Bare();
        // The unbroken deck has to load first, which proves that the later exception comes from
        // the replacement alone. Replace changes all occurrences, so the misspelt buff appears in
        // both cards that use it.
        Assets.LoadText(CogfallGame.Definition, "deck.yaml", Yaml);
        Assert.Contains(problem, Assert.Throws<DataException>(() => Assets.LoadText(CogfallGame.Definition, "deck.yaml", Yaml.Replace(sound, broken))).Message);
    }

    private static void Pick(BaseSkillData card, params Promise[] promises) => Pick(card, null, promises);

    /// <summary>Chooses the card, and holds every number of its text against the game.</summary>
    private static void Pick(BaseSkillData card, Action? then, params Promise[] promises)
    {
        // Asks up to 100 times, because a card that rolls for its availability may refuse a single
        // ask.
        Assert.True(CanComeUp(card), $"{card} cannot be offered");
        // Tags and line breaks would split the phrases that the promises look for.
        var text = Regex.Replace(card.GetCurrentDescription(), "<[^>]*>", "").Replace('\n', ' ');
        // Works out the expected values before the card is activated; ToList is needed, as a lazy
        // query would measure the start only after the change. A relative number is added to the
        // present measure, so "+20%" at 100 expects 120, while a total is expected as it stands.
        var made = promises.Select(promise => (promise, match: Regex.Match(text, promise.Words.Replace("#", Number)))).Where(each => each.match.Success)
            .Select(each => (each.promise.Measure, Expected: float.Parse(each.match.Groups[1].Value) + (each.promise.IsTotal ? 0 : each.promise.Measure()))).ToList();
        // Guards against a number that slips through untested: the text must hold as many numbers
        // as there are promises that matched.
        Assert.True(Regex.Count(text, Number) == made.Count, $"'{text}' holds a number that nothing measures");

        Choice.ActivateSkill(card);
        then?.Invoke();
        Assert.All(made, each => Assert.True(MathF.Abs(each.Expected - each.Measure()) < 0.01f, $"'{text}': {each.Measure()}, not {each.Expected}"));
    }

    /// <summary>Words of a card with # for their number: by how much a measure changes, or what it comes to.</summary>
    private sealed record Promise(string Words, Func<float> Measure, bool IsTotal = false);
}
