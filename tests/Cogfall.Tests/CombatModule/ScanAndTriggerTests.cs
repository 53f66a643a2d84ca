/*
 * Tests the three ways of noticing targets: a repeating scanner that feeds attackers, an area scan
 * on request, and a trigger that reports entering and leaving. All of them advance with the fixed
 * step, so the tests count steps and not seconds. The journal records what is reported and in
 * which order, including changes made by listeners in the middle of a round.
 */
using RPGCombat;

namespace Cogfall.Tests;

public class ScanAndTriggerTests : CombatTest
{
    [Fact]
    public void A_scanner_picks_the_nearest_every_fifth_step_and_drops_a_disabled_target_at_once()
    {
        // First and second are equally near, and the one registered earlier wins. The paused
        // target at the centre would be nearest but is passed over.
        HittableTarget far = Target("far", 2), first = Target("first", 1), second = Target("second", -1);
        Target("paused", 0).IsPaused = true;
        var attacker = Root.Add(new Attacker());
        attacker.AssignedTarget.Add(NoteTarget(""));
        var scanner = Root.Add(new TargetScanner { Collider = Root.Sphere(3), TargetTypeToScan = Team.Enemy, Attackers = [attacker] });

        // Scans fall on steps 1, 6 and 11, and each assigns the target again, which gives three
        // entries. The disabling that follows writes none without any further step.
        FixedSteps(11);
        first.Object.SetActive(false);
        AssertJournal("first first first none");

        FixedSteps(5);
        // A death, unlike disabling, does not clear the assigned target at once, so no none
        // follows second here.
        second.Die();
        scanner.IsPaused = true;
        FixedSteps(20);
        AssertJournal("second");

        scanner.IsPaused = false;
        FixedSteps(5);
        scanner.StopScanning();
        FixedSteps(5);
        far.Object.SetActive(false);
        AssertJournal("far none");
    }

    [Fact]
    public void An_area_scan_reports_once_in_reverse_and_a_death_does_not_shift_it()
    {
        var a = Target("a", 0);
        Target("b", 1);
        Target("outside", 9);
        Target("c", -1);
        Target("friend", 0, team: Team.Player);
        var scanner = Root.Add(new AreaScanner { Collider = Root.Sphere(2), ScanTeam = Team.Enemy });
        scanner.FoundOverlappingTarget.Add(NoteTarget(""));
        // Runs at the first report, for c, and removes a from the front of the list while the
        // round is still going. B must still come next, neither skipped nor repeated, and the dead
        // a must not be reported.
        scanner.FoundOverlappingTarget.Add(_ => a.Die());

        scanner.Scan();
        // A second request before the next step does not cause a second round.
        scanner.Scan();
        FixedSteps(3);

        AssertJournal("c b");
    }

    [Fact]
    public void Trigger_events_come_by_team_then_by_target_then_by_trigger()
    {
        // The enemy trigger and the enemy target are created first, yet the player entries come
        // first: the team order is fixed and does not follow creation. Within a team each target
        // goes through all its triggers before the next target.
        Trigger("E", Team.Enemy);
        Trigger("P", Team.Player);
        Trigger("Q", Team.Player);
        Target("e", 0);
        Target("a", 0, team: Team.Player);
        Target("b", 0, team: Team.Player);

        FixedSteps(5);

        AssertJournal("P+a Q+a P+b Q+b E+e");
    }

    [Fact]
    public void Leaving_and_pausing_are_exits_but_dying_and_disabling_are_not()
    {
        var trigger = Trigger("T", Team.Enemy);
        HittableTarget a = Target("a", 0), b = Target("b", 0);
        // Each call builds on the state left by the one before, so the order of these lines
        // matters. From the move onwards b is out of reach, and only a can appear.
        After(() => { }, "T+a T+b");
        After(a.Die, "");
        After(a.Revive, "T+a");
        After(() => b.Transform.Position = new Vector3(5, 0, 0), "T-b");
        After(() => trigger.IsPaused = true, "T-a");
        After(() => trigger.IsPaused = false, "T+a");
        // Disabling makes the trigger forget who is inside without an exit, so enabling it again
        // reports a as new.
        After(() => trigger.Enabled = false, "");
        After(() => trigger.Enabled = true, "T+a");
        // The tuple assigns from left to right, off and then on. With no step in between, the
        // trigger notices nothing and does not report a again.
        After(() => (trigger.Enabled, trigger.Enabled) = (false, true), "");
        After(() =>
        {
            trigger.Object.SetActive(false);
            trigger.Object.SetActive(true);
        }, "");

        // Two steps give the trigger time to see the change; the journal then holds only what this
        // change caused.
        void After(Action change, string expected)
        {
            change();
            FixedSteps(2);
            AssertJournal(expected);
        }
    }

    private RPGTrigger Trigger(string name, Team team)
    {
        var trigger = Root.Add(new RPGTrigger { Collider = Root.Sphere(1), ScanTeam = team });
        trigger.EnteredTarget.Add(NoteTarget($"{name}+"));
        trigger.ExitedTarget.Add(NoteTarget($"{name}-"));
        return trigger;
    }
}
