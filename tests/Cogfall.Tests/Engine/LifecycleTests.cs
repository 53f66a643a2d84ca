/*
 * Pins down the order in which components wake, start, run and end, along with routines, delayed
 * calls, scene changes, transforms and events. Probes write entries such as "p.Step" into the
 * shared journal, and an action put in a probe's On table runs inside that hook. AssertJournal
 * compares the entries in order and empties the journal, so a later assertion sees just what came
 * after. Runtime.Frame gives a frame of an exact length, while Host.Step and Host.Run advance at
 * 60 frames a second.
 */
namespace Cogfall.Tests;

public class LifecycleTests : BareTest
{
    [Fact]
    public void A_copy_wakes_in_hierarchy_order_and_starts_when_all_of_it_has_woken()
    {
        Spawn(root =>
        {
            root.Child("Child").Add(Probe("child"));
            root.Child("Hidden").Hidden().Add(Probe("hidden"));
            // A disabled component on an active object still wakes but is not enabled, whereas the
            // probe on the hidden object does not even wake.
            root.Add(Probe("off")).Enabled = false;
            return root.Add(Probe("root"));
        });
        AssertJournal("off.Wake root.Wake root.Enable child.Wake child.Enable");

        // A frame as long as one fixed step holds exactly one step, so every phase appears once.
        Runtime.Frame(Clock.FixedStep);
        AssertJournal("root.Start child.Start root.Step child.Step root.Frame child.Frame root.Late child.Late");
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_destroys_last()
    {
        var probe = Root.Add(Probe("p"));
        // Destroying in the middle of the frame must not cut it short: Late still runs, and
        // Disable and Destroy come at the end.
        probe.On["Frame"] = () => probe.Object.Destroy();
        probe.After(0, Note("tween"));
        probe.StartRoutine(Later());
        // Drops the Wake and Enable entries that adding the probe has just written.
        Journal.Clear();

        Runtime.Frame(Clock.FixedStep);

        AssertJournal("p.Start p.Step p.Frame tween routine p.Late p.Disable p.Destroy");
        Assert.False(probe.IsAlive());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Frame;
            Journal.Add("routine");
        }
    }

    [Fact]
    public void Switching_off_and_on_neither_restarts_nor_doubles_a_component()
    {
        var probe = Root.Add(Probe("p"));
        Host.Step();
        Journal.Clear();
        Root.SetActive(false);
        Root.SetActive(true);
        probe.Enabled = false;
        Host.Step();
        probe.Enabled = true;
        // A frame of zero length has no fixed step, so Frame and Late are the last entries. A
        // second p.Start here would mean that enabling restarts the component.
        Runtime.Frame(0);
        AssertJournal("p.Disable p.Enable p.Disable p.Enable p.Frame p.Late");
    }

    [Fact]
    public void A_child_that_its_parent_hides_while_being_disabled_is_disabled_too()
    {
        var child = Root.Child("Child").Add(Probe("child"));
        // The parent's hook hides the child while the switch-off of Root is still under way. The
        // child must get its Disable once, neither skipped nor repeated.
        Root.Add(Probe("parent")).On["Disable"] = () => child.Object.SetActive(false);
        Journal.Clear();

        Root.SetActive(false);
        Host.Step(2);

        AssertJournal("parent.Disable child.Disable");
    }

    [Fact]
    public void A_child_that_its_parent_moves_away_while_waking_still_wakes()
    {
        var child = Spawn(root =>
        {
            var probe = root.Child("Child").Add(Probe("child"));
            // Moves the child out of the copy while the copy is being woken, so a walk over the
            // copy's children alone would miss it.
            root.Add(Probe("parent")).On["Wake"] = () => probe.Transform.SetParent(Root.Transform);
            return probe;
        });
        Assert.True(child.IsActiveAndEnabled);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_with_its_path_and_the_frame_goes_on()
    {
        Root.Child("Faulty").Add(Probe("a")).On["Frame"] = () => throw new InvalidOperationException();
        Root.Add(Probe("b"));
        Host.Step();
        Host.ExpectError("Bare/Root/Faulty (HookProbe)");
        Assert.Contains("b.Frame", Journal);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    [InlineData(0, 0)]
    public void Fixed_steps_follow_the_time_scale_and_frames_do_not(float scale, int steps)
    {
        Root.Add(Probe("p"));
        Clock.TimeScale = scale;
        Host.Run(1);
        Assert.Equal((steps, 60), (Journal.Count(entry => entry == "p.Step"), Journal.Count(entry => entry == "p.Frame")));
    }

    [Fact]
    public void A_long_frame_is_capped_and_a_pause_takes_hold_in_its_own_step()
    {
        var probe = Root.Add(Probe("p"));
        // Five seconds would be 250 steps; the cap lets through 5, which is 0.1 second. RemoveAll
        // both counts the entries and clears them for the next check.
        Runtime.Frame(5);
        Assert.Equal(5, Journal.RemoveAll(entry => entry == "p.Step"));

        // The next frame has room for five steps, but the first stops the clock and the other four
        // must be dropped.
        probe.On["Step"] = () => Clock.TimeScale = 0;
        Runtime.Frame(0.1f);
        Assert.Single(Journal, "p.Step");
    }

    [Fact]
    public void A_routine_waits_on_the_clock_it_names_and_ends_when_its_object_is_hidden()
    {
        Clock.TimeScale = 2;
        var routine = Root.Add(Probe("p")).StartRoutine(Steps());
        // One scaled second passes in half a real second at scale 2. The real second that follows
        // takes its full length.
        Host.Takes(0.5f, () => Journal.Contains("scaled"));
        Host.Takes(1, () => Journal.Contains("real"));

        // The routine is now waiting for one more frame. Hiding ends it, and showing the object
        // again must not bring it back.
        Root.SetActive(false);
        Root.SetActive(true);
        Host.Run(1);
        Assert.False(routine.IsRunning);
        Assert.DoesNotContain("late", Journal);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            Journal.Add("scaled");
            yield return Wait.RealSeconds(1);
            Journal.Add("real");
            yield return Wait.Frame;
            Journal.Add("late");
        }
    }

    [Fact]
    public void Unloading_a_scene_takes_its_objects_and_their_delayed_calls_but_not_what_is_kept()
    {
        var (passing, kept) = (Root.Add(Probe("passing")), new SceneObject("Kept").Add(Probe("kept")));
        kept.Object.KeepAcrossScenes();
        passing.After(0.5f, Note("passing.Call"));
        kept.After(0.5f, Note("kept.Call"));

        Scenes.Load(0);
        Host.Run(1);

        // Both delays have run out by now, so a call left behind by the unloaded scene would have
        // been logged.
        Assert.Equal([kept], Scenes.FindAll<HookProbe>());
        Assert.Equal(["kept.Call"], Journal.Where(entry => entry.EndsWith("Call")));
        Journal.Clear();
        Host.Restart();
        AssertJournal("kept.Quit kept.Disable kept.Destroy");
    }

    [Fact]
    public void A_transform_composes_with_its_parent_and_can_keep_its_pose_under_another()
    {
        var child = Root.Scaled(2).Turned(90).Child("Child", 1, 0).Transform;
        Root.Transform.Position = new Vector3(5, 0, 0);
        // The local (1, 0) is doubled and turned by 90 degrees to (0, 2), then moved by the
        // parent's (5, 0).
        Roughly.Equal(new Vector3(5, 2, 0), child.Position);

        // Keeping the world pose under scale 4 and angle -30 takes a local scale of 0.5 and a
        // local angle of 120.
        child.SetParent(new SceneObject("Other").Scaled(4).Turned(-30).Transform);
        Roughly.Equal(new Vector3(5, 2, 0), child.Position);
        Roughly.Equal(new Vector3(2), child.WorldScale);
        Roughly.Equal(90, child.Angle);
        // Putting a parent under its own child would close a loop in the hierarchy, so it is
        // refused.
        Assert.Throws<InvalidOperationException>(() => child.Parent!.SetParent(child));
    }

    [Fact]
    public void Wired_listeners_run_first_and_outlast_those_that_code_added()
    {
        var happened = new SceneEvent();
        happened.AddListener(Note("added"));
        // The wired listener removes the added ones while the event is being invoked. The running
        // call still reaches "added"; the next one does not.
        happened.Add(Note("wired") + happened.RemoveAllListeners);
        happened.Invoke();
        happened.Invoke();
        AssertJournal("wired added wired");
    }

    private HookProbe Probe(string name) => new(name, Journal);
}
