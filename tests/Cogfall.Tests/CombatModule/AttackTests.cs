/*
 * Exercises the attack side of the combat module, from the timed attack cycle through melee
 * hitters, hitboxes, automatic senders and pooled emitters to the push of a struck visual.
 * Listeners write short words to the journal, the host advances time, and the journal is compared
 * as one string, so the order of events is tested along with their number. Hits are sent first and
 * land during a later step, which is why a step comes between sending and asserting.
 */
using RPGCombat;

namespace Cogfall.Tests;

public class AttackTests : CombatTest
{
    /// <summary>
    /// The expected frames follow from 60 frames a second: the wind-up takes 36 frames, strikes
    /// come 30 apart, the cooldown starts 12 after the last strike, and its 0.5 seconds are the 30
    /// frames from 109 to 139. The next wind-up begins one frame later.
    /// </summary>
    [Fact]
    public void A_burst_winds_up_once_strikes_three_times_and_cools_down()
    {
        var (attacker, cycle) = Automatic();
        (cycle.BurstCount, cycle.CooldownDuration) = (3, 0.5f);
        var start = Clock.FrameCount;
        cycle.WindingUp.Add(At("windup"));
        attacker.Attacked.Add(At("strike"));
        cycle.CoolingDown.Add(At("cooling"));
        cycle.CooledDown.Add(At("cooled"));

        attacker.AssignTarget(Target("a", 0));
        Host.Step(141);

        AssertJournal("windup@1 strike@37 strike@67 strike@97 cooling@109 cooled@139 windup@140");

        // Frames are counted from start, so the result does not depend on how many frames ran
        // before.
        Action<HittableTarget?> At(string what) => _ => Journal.Add($"{what}@{Clock.FrameCount - start}");
    }

    [Fact]
    public void Without_a_target_it_stops_at_the_delivery()
    {
        var (attacker, cycle) = Automatic();
        attacker.Attacked.Add(NoteTarget("strike:"));
        cycle.Stopped.Add(NoteTarget("stopped:"));
        attacker.AssignTarget(Target("a", 0));
        Host.Run(0.2f);

        // Losing the target does not break off the wind-up. The cycle runs on to the moment of the
        // strike, about 0.4 seconds later, and only there stops, with no target to report.
        attacker.AssignTarget(null);
        Host.Takes(0.42f, () => Journal.Count > 0);
        Host.Run(2);

        AssertJournal("stopped:none");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stopped_by_its_own_listener_it_can_start_again(bool whileStriking)
    {
        // Stopping from inside a listener changes the cycle while it is raising its own event.
        // Three seconds would hold several strikes, so a single one shows that the stop took
        // effect, and the second round shows that assigning the same target starts it anew.
        var (attacker, cycle) = Automatic();
        var target = Target("a", 0);
        attacker.Attacked.Add(NoteTarget("strike:"));
        (whileStriking ? attacker.Attacked : cycle.Recovered).Add(_ => cycle.Stop());

        for (var i = 0; i < 2; i++)
        {
            attacker.AssignTarget(target);
            Host.Run(3);
            AssertJournal("strike:a");
        }
    }

    [Fact]
    public void A_melee_hitter_strikes_toward_its_target_and_a_critical_roll_only_multiplies()
    {
        // The target behind gets no variable but still stands in the scene, where a strike in the
        // wrong direction would write to the journal.
        var (ahead, _) = (Target("ahead", 1), Target("behind", -1));
        var fist = Hitbox(0.5f);
        var hitter = Root.Child("Hitter").Add(new MeleeHitter { hitboxes = [fist], HitData = new(5), CritChance = 101, CritDamageMultiply = 2 });
        ahead.OnGotHit.Add(hit => Journal.Add($"{hit.damageType}"));
        hitter.OnAttackSuccess.Add(NoteTarget("reached:"));
        hitter.AssignTarget(ahead);

        hitter.Attack();
        Host.Step();
        // The first hit has landed by now with 5 × 2 = 10 damage, so the change touches only the
        // second, which deals the plain 5.
        hitter.CritChance = 0;
        hitter.Attack();
        Host.Step();

        AssertJournal("ahead-10 Default reached:ahead ahead-5 Default reached:ahead");
        // The source lies halfway between the hitter at 0 and its target at 1.
        Assert.Equal(new Vector3(0.5f, 0, 0), ahead.DamageSourcePosition);
    }

    [Fact]
    public void A_hitbox_hits_each_target_of_its_team_once_from_the_last_to_the_first()
    {
        Target("a", 0);
        Target("dodger", 0).HitDodgeChance = 100;
        Target("paused", 0).IsPaused = true;
        Target("friend", 0, team: Team.Player);
        var hitbox = Hitbox(1);
        hitbox.OnHitSuccess.Add(NoteTarget("reached:"));

        // The second call replaces the hit still waiting, so only the 2 lands, and the further
        // steps do not repeat it. The dodger counts as reached although it takes no damage.
        hitbox.SendHit(1);
        hitbox.SendHit(2);
        Host.Step(3);

        AssertJournal("reached:dodger a-2 reached:a");
    }

    [Fact]
    public void A_death_does_not_turn_a_hit_onto_the_next_in_the_list()
    {
        Target("weak", 0, health: 1);
        Target("aimed", 5);
        Target("bystander", 10);
        // The hitbox made last acts first: its 1 kills weak, and the 2 then finds nobody alive.
        // That death moves aimed from second to first place in the enemy list, yet the 3 must
        // still land on aimed and not on bystander.
        Hitbox(1, x: 5).SendHit(3);
        Hitbox(1).SendHit(2);
        Hitbox(1).SendHit(1);

        Host.Step();

        AssertJournal("weak-1 aimed-3");
    }

    [Fact]
    public void A_hit_sender_keeps_hitting_its_own_side_while_it_is_enabled()
    {
        var target = Target("friend", 0, team: Team.Player);
        target.OnGotHit.Add(hit => Journal.Add($"{hit.damageType}"));
        // The sender's own team decides: the hitbox was made to collide with enemies, yet the
        // friend is hit. Unlike the melee hitter, a critical roll here also marks the hit as
        // Critical.
        var sender = Root.Add(new AutoHitSender { Hitbox = Hitbox(1), CollideWith = Team.Player, CritChance = 101, CritDamageMultiply = 3 });

        Host.Run(0.87f);
        sender.Enabled = false;
        Host.Run(1);

        AssertJournal("friend-3 Critical friend-3 Critical");
    }

    [Fact]
    public void An_emitter_hits_all_in_its_radius_reports_the_first_and_goes_back()
    {
        // The initializer runs before the outer Add, so the hitbox and the pool object are already
        // on the root when the emitter joins it. The sphere has radius 0; the reach comes from the
        // EmitHit call.
        var blast = new Template<HitEmitter>("Blast", root =>
            root.Add(new HitEmitter
            {
                hitbox = root.Add(new Hitbox { Collider = root.Sphere(0), CollideWith = Team.Enemy }),
                poolObject = root.Add(new EzPoolObject()),
            }));
        var pool = Root.Add(new HitEmitterPool { pool = Root.Pool(blast, cap: 2) }).pool;
        Target("a", 4);
        Target("b", 6);
        Target("far", 0);

        // Both a and b stand exactly 1 away from the centre. The later registered b is hit first,
        // and only that one goes to the callback.
        HitEmitterPool.EmitHit(new Vector3(5, 0, 0), 1, new(7), NoteTarget("first:"));
        HitEmitterPool.EmitHit(Vector3.Zero, 1, new(9));

        Host.Takes(5, () => pool.IdleCount == 1);
        AssertJournal("b-7 first:b a-7");
    }

    [Fact]
    public void A_pushed_visual_gives_way_from_the_source_and_always_ends_at_home()
    {
        var visual = Root.Child("Visual", 1).Transform;
        var feedback = Root.Add(new HitFeedbackPushVisual { pushVisual = visual });
        for (var i = 0; i < 2; i++)
        {
            // The second hit comes while the visual is still displaced. It peaks at 1.2 again and
            // not at 1.4, so pushes start from home and do not add up.
            feedback.GetHit(new(1) { hitSource = Root.Transform });
            Host.Run(0.1f);
            Roughly.Equal(1.2f, visual.Position.X, 0.01f);
        }

        Host.Run(0.2f);
        Roughly.Equal(1, visual.Position.X);
    }

    /// <summary>
    /// The two share one object and are not wired together here; the attacker is added first, so it
    /// is present when the cycle joins.
    /// </summary>
    private (Attacker, AutoAttacker) Automatic() => (Root.Add(new Attacker()), Root.Add(new AutoAttacker()));

    private Hitbox Hitbox(float radius, float x = 0) => Root.Child("Hitbox", x).Sphere(radius).Object.Add(new Hitbox { CollideWith = Team.Enemy });
}
