/*
 * Plays short battles through simulated pointer input and checks the miner's movement, the deck's
 * boosts and falls, the gun's volley and the upgrade price. Most tests call Start with their own
 * waves, act through the GameHost, and compare positions before and after some steps. Pointer
 * tests rely on a fixed scale: 80 px of drag move him one unit. DeckY and HeHears read live
 * singletons, so they only make sense while a battle is running.
 */
using static Cogfall.Tests.TestBattle;

namespace Cogfall.Tests;

public class MinerTests
{
    private static readonly List<WaveEnemyInfo>[] OneBrute = [[Batch(CrowdEnemies.Brute, 1)]];

    private static float DeckY => PlatformManager.Instance._platform.Position.Y;

    [Fact]
    public void A_drag_moves_him_half_as_far_again_and_stops_at_the_boundary()
    {
        using var host = Start(OneBrute);
        var player = PlayerController.Instance;
        // 120 px to the right give 1.5 units. The second drag of 1000 px would carry him 12.5
        // units to the left, far past the boundary, so it ends exactly on it.
        host.Drag(new Vector2(300, 700), new Vector2(420, 700));
        Assert.Equal(1.5f, player.Transform.Position.X, 2);
        host.Drag(new Vector2(1000, 700), new Vector2(0, 700));
        Assert.Equal(-player.boundary, player.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData("pressed on the cards and held after them")]
    [InlineData("let go behind the cards")]
    [InlineData("behind the settings")]
    public void He_follows_no_pointer_that_is_not_dragging_him_in_the_fight(string how)
    {
        using var host = CardTable.QuietBattle();
        var (player, chooser) = (PlayerController.Instance, CardChooser.Instance);
        if (how == "let go behind the cards")
        {
            host.Press(new Vector2(300, 700));
            host.Step();
            host.MoveTo(new Vector2(380, 700));
            host.Step();
            // Proves that the 80 px drag had taken hold before the cards come up, so the case
            // really starts from a live drag.
            Assert.Equal(1, player.Transform.Position.X, 2);
        }

        if (how == "behind the settings")
        {
            CommonStuff.SettingMenu.Instance!.Show();
            host.Run(0.5f);
            host.Press(new Vector2(540, 300));
            host.Step();
        }
        else
        {
            CardTable.Offer("damage", "gun-damage", "xp");
            host.Run(1);
            if (how == "let go behind the cards") host.Release(new Vector2(380, 700));
            else host.Press(new Vector2(540, 300));
            host.Step();
            chooser.Cards[0].button.OnClick.Invoke();
            // Both conditions are needed: the state may be back while time is still slowed, and
            // the pointer moves below must fall into the running fight.
            host.WaitUntil(() => GameManager.Instance.GameState == GameState.Gameplay && Clock.TimeScale == 1);
        }

        // Taken after all the preparation, so only the ten moves count. Followed, their 300 px
        // would shift him by 3.75 units.
        var x = player.Transform.Position.X;
        for (var i = 1; i <= 10; i++)
        {
            host.MoveTo(new Vector2(540 + 30 * i, 300));
            host.Step();
        }

        Assert.Equal(x, player.Transform.Position.X);
    }

    // What starts each spell in which he does not listen to the pointer, and what ends it; the descent ends by itself.
    private static readonly Dictionary<string, (Action<GameHost> Begin, Action? End)> Lulls = new()
    {
        ["the descent"] = (ClearWave, null),
        ["the cards"] = (_ => CardTable.Offer("damage", "gun-damage", "xp"), () => CardChooser.Instance.Cards[0].button.OnClick.Invoke()),
        ["the revive"] = (_ => KillMiner(), () => UIRevive.Instance.ReviveUsingIAP()),
        ["the settings"] = (_ => CommonStuff.SettingMenu.Instance!.Show(), () => CommonStuff.SettingMenu.Instance!.Hide()),
    };

    /// <summary>
    /// Mirrors the three ways in which the lulls silence him: death, a game state other than
    /// Gameplay, and stopped time.
    /// </summary>
    private static bool HeHears => !PlayerController.Instance.IsDead && GameManager.Instance.GameState == GameState.Gameplay && Clock.TimeScale != 0;

    [Theory]
    [InlineData("the descent", true)]
    [InlineData("the descent", false)]
    [InlineData("the cards", true)]
    [InlineData("the cards", false)]
    [InlineData("the revive", true)]
    [InlineData("the revive", false)]
    [InlineData("the settings", true)]
    [InlineData("the settings", false)]
    public void He_does_not_jump_when_the_fight_hears_the_pointer_again(string lull, bool held)
    {
        // Two waves are needed because the descent leads from a cleared wave to the next one.
        using var host = Start([[Batch(CrowdEnemies.Brute, 1)], [Batch(CrowdEnemies.Brute, 1)]]);
        var (player, (begin, end)) = (PlayerController.Instance, Lulls[lull]);
        host.Press(new Vector2(300, 700));
        host.Step();
        host.MoveTo(new Vector2(420, 700));
        host.Step();
        Assert.Equal(1.5f, player.Transform.Position.X, 2);

        // Held and moved on by 120 px, or let go and pressed again 240 px to the left, while he is not listening.
        begin(host);
        // The pointer may change only after he has stopped listening, otherwise the change would
        // be an ordinary drag.
        host.WaitUntil(() => !HeHears);
        var pointer = new Vector2(held ? 540 : 180, 700);
        if (held) host.MoveTo(pointer);
        else
        {
            host.Release(new Vector2(420, 700));
            host.Step();
            host.Press(pointer);
        }

        host.Step();
        // The descent has no end action and is simply waited out by the loop below.
        end?.Invoke();
        float x;
        do
        {
            // Read before each step, so x ends up as his place just before the frame in which he
            // hears again. A jump in that very frame would therefore show in the comparison below.
            x = player.Transform.Position.X;
            host.Step();
        }
        while (!HeHears);

        host.Step(3);
        Assert.Equal(x, player.Transform.Position.X);

        // A drag held all along goes on; a press that he did not hear never becomes one.
        host.MoveTo(pointer + new Vector2(60, 0));
        host.Step();
        // 60 px make 0.75 units at 80 px per unit. The press made during the lull moves him by
        // nothing.
        Assert.Equal(x + (held ? 0.75f : 0), player.Transform.Position.X, 3);
    }

    [Fact]
    public void A_jump_lifts_the_deck_spends_a_charge_and_wears_the_gears()
    {
        using var host = Start(OneBrute);
        // The deck has to sink first, which leaves the boost room to lift it.
        host.WaitUntil(() => PlatformManager.Instance._isLowEnoughForJumpButtonFocus);
        var jump = Scenes.Find<JumpManager>()!;
        var (before, charges, fall) = (DeckY, jump.CurrentChargeCount, PlatformManager.Instance.TargetFallSpeed);
        host.Tap("Jump");
        Assert.Equal(charges - 1, jump.CurrentChargeCount);
        host.Run(0.3f);
        // After 0.3 s the lift must be nearly complete: at most 0.15 short of the boost distance
        // and not beyond it.
        Assert.InRange(DeckY - before, jump._boostDistance - 0.15f, jump._boostDistance);
        Assert.True(PlatformManager.Instance.TargetFallSpeed > fall);

        // Efficiency far outside its range still finds a gear to show.
        StatManager.ReplaceGlobalBuff(StatBuffKeys.GearEfficiency, -3);
        host.Step(3);
        Assert.True(PlatformManager.Instance._allGearEntities[0]._gearVisualStates[^1].ActiveSelf);
    }

    [Fact]
    public void The_thruster_keeps_firing_after_a_forced_boost_has_cut_it_short()
    {
        using var host = Start(OneBrute);
        var platform = PlatformManager.Instance;
        host.Run(6);
        platform.PlatformThruster.AddThruster();
        host.Step(2);
        platform.BoostUp(15, 10, null, forced: true);
        host.Run(2);
        var lowest = DeckY;
        // The condition lowers the mark as long as the deck sinks, then asks for a climb of 0.2
        // above it. If the deck falls from 5 to 4, it passes once it is above 4.2, which takes a
        // new push after the boost.
        host.WaitUntil(() => DeckY > (lowest = MathF.Min(lowest, DeckY)) + 0.2f, timeout: 15);
    }

    [Fact]
    public void A_boost_goes_on_through_a_wave_switch_and_one_during_the_descent_is_not_refused()
    {
        using var host = Start(OneBrute);
        var (platform, answers) = (PlatformManager.Instance, 0);
        host.Run(1);
        platform.BoostUp(2, 10, () => answers++, forced: false);
        host.Step(3);
        // The target band is relative to the present height, 14 to 20 below it, so the descent is
        // long enough for both boosts to meet it.
        var (low, high, rising) = (DeckY - 20, DeckY - 14, DeckY);
        platform.WaveSwitch(low, high, 5);
        host.Step(2);
        // Two steps into the switch the deck is still higher than before and the callback has not
        // run, so the boost was not cut off.
        Assert.Equal((0, true), (answers, DeckY > rising));
        host.WaitUntil(() => answers == 1);
        Assert.True(platform.waveSwitchActive);

        platform.BoostUp(1, 10, () => answers++, forced: false);
        // The callback has not answered at once; it comes within 3 s of the descent's end, which
        // shows that the boost was kept.
        Assert.Equal(1, answers);
        host.WaitUntil(() => !platform.waveSwitchActive);
        host.WaitUntil(() => answers == 2, timeout: 3);
        Assert.InRange(DeckY, low, high);
    }

    [Fact]
    public void The_gun_fans_its_volley_and_every_bullet_returns_to_its_pool()
    {
        // The brute's wave follows the walker's, so the battle goes on after the first wave and
        // the pool can be checked within it.
        using var host = Start([[Batch(CrowdEnemies.Walker, 1)], .. OneBrute]);
        StatManager.ReplaceGlobalBuff(StatBuffKeys.PlayerBulletCount, 3);
        // Start lets go of the trigger, so the gun fires only once it is held again.
        PlayerController.Instance._weaponSlot.IsTriggerHeld = true;
        host.WaitUntil(() => Scenes.Find<ProjectileBullet>() is not null);
        var muzzle = PlayerController.Instance._weaponSlot.CurrentWeapon!.SpawnPoint.Position;
        // Six steps carry the bullets away from the muzzle, so that their positions give clear
        // angles.
        host.Step(6);
        var angles = Scenes.FindAll<ProjectileBullet>().Select(bullet => (bullet.Transform.Position - muzzle).XY().Angle()).Order().ToList();
        Assert.Equal(3, angles.Count);
        // The angles are sorted, so the first and last are the outer bullets, 30 degrees apart.
        Assert.Equal(30, angles[2] - angles[0], 1f);

        host.WaitUntil(() => !WaveManager.Instance.IsWaveRunning);
        host.Run(2);
        var pool = BulletPoolManager.Instance.playerBulletPoolDict[Assets.Get<UniqueKey>("gun-bullet")];
        Assert.Equal(pool.Created, pool.IdleCount);
    }

    /// <summary>
    /// Level 1 costs 5 instead of the base. Levels 2 to 10 add 30 each to 100: level 2 is 100 + 30
    /// = 130, level 10 is 100 + 9 × 30 = 370. After that a level adds 55, giving 425 and 480.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 130)]
    [InlineData(10, 370)]
    [InlineData(11, 425)]
    [InlineData(12, 480)]
    public void A_weapons_price_steepens_every_ten_levels(int level, int price) =>
        Assert.Equal(price, new UnitUpgradeInfo { isResourceType = true, baseAmount = 100, perLevelIncreaseAmount = 30 }.GetUpgradeAmount(level));
}
