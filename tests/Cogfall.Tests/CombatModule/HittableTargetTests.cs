/*
 * Tests how a target takes damage, dies, revives and changes sides. Each hit passes through
 * invulnerability, dodging and damage reduction in that order before health is lowered. The
 * registry's team lists are checked alongside, because only living, active targets belong in them
 * and their order matters to the handlers.
 */
using RPGCombat;

namespace Cogfall.Tests;

public class HittableTargetTests : CombatTest
{
    [Fact]
    public void A_hit_is_refused_dodged_or_reduced()
    {
        var target = Target("a", 0, health: 10);
        target.OnGotHitAsInvulnurable.Add(Note("refused"));
        target.OnDodgedHit.Add(Note("dodged"));

        (target.IsInvulnurable, target.HitDodgeChance, target.DamageReduction) = (true, 100, 50);
        target.ReceiveHit(8);
        target.IsInvulnurable = false;
        target.ReceiveHit(8);
        target.HitDodgeChance = 0;
        target.ReceiveHit(8);
        AssertJournal("refused dodged a-4");
        Assert.Equal(0.6f, target.GetHealthPercentage());

        // A reduction of 200 percent turns 8 damage into 8 healing; 6 + 8 would be 14, but health
        // stops at the maximum of 10.
        target.DamageReduction = 200;
        target.ReceiveHit(8);
        Assert.Equal(10, target.HealthRemaining);
    }

    [Fact]
    public void It_dies_once_and_comes_back_at_the_end_of_its_team_without_its_defences()
    {
        HittableTarget a = Target("a", 0, health: 10), b = Target("b", 0);
        a.DamageReduction = 25;
        a.OnDied.Add(NoteTarget("died:"));

        // The reduction of 25 percent makes this 15. The second hit and the explicit death below
        // find the target dead and raise nothing.
        a.ReceiveHit(20);
        a.ReceiveHit(20);
        a.Die();
        AssertJournal("a-15 died:a");
        Assert.Equal([b], Registry.EnemyTargets);

        a.Revive();
        Assert.Equal((10, 0), (a.HealthRemaining, a.DamageReduction));
        // Reviving appends the target, so it does not get its old place before b back.
        Assert.Equal([b, a], Registry.EnemyTargets);
        a.Die();
        AssertJournal("died:a");
        Assert.True(a.IsDead);
    }

    [Fact]
    public void A_change_of_team_moves_it_to_the_other_list_and_turns_its_weapons()
    {
        var target = Target("a", 0);
        var sender = target.Object.Add(new AutoHitSender { CollideWith = Team.Player });
        // The visuals start out as for an enemy, so the assertion below proves that both were
        // switched.
        var setter = target.Object.Add(new TeamSetter
        {
            hittableTargets = [target],
            autoHitSenders = [sender],
            playerVisual = Root.Child("P").Hidden(),
            enemyVisual = Root.Child("E"),
        });

        setter.SetTeam(Team.Player);
        Assert.Equal([target], Registry.PlayerTargets);
        Assert.Empty(Registry.EnemyTargets);
        Assert.Equal((Team.Enemy, true, false), (sender.CollideWith, setter.playerVisual!.ActiveSelf, setter.enemyVisual!.ActiveSelf));

        target.Object.SetActive(false);
        Assert.Empty(Registry.PlayerTargets);
    }
}
