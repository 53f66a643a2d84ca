/*
 * Tests the animator's states, clip events and poses. Clips are built in code with events that
 * write to the journal, and the host plays them in real steps. One test goes through a triggered
 * clip and back, the other through a loop under changed speed, stopped time and hiding.
 */
namespace Cogfall.Tests;

public class AnimatorTests : BareTest
{
    [Fact]
    public void A_trigger_plays_a_clip_once_and_the_pose_goes_back_with_the_state()
    {
        var arm = Root.Child("Arm", 1, 0).Transform;
        var swing = new AnimationClip("Swing", 1).MoveX(arm, (0, 0), (1, 4)).Event(0, Note("begin")).Event(1, Note("end"));
        var animator = Root.Add(new Animator(new AnimationClip("Idle", 1, loop: true), swing)
        {
            Parameters = [("Hit", ParameterKind.Trigger)],
            Transitions = [new("Idle", "Swing", "Hit"), new("Swing", "Idle")],
        });
        animator.SetTrigger("Hit");
        Host.Run(0.5f);
        // Halfway through, the keys give 2, which is added to the arm's own position of 1.
        Roughly.Equal(3, arm.LocalPosition.X);

        // The clip ends and the transition without a parameter leads back to Idle. The remaining
        // time shows that the trigger was used up and does not fire again.
        Host.Run(3);
        Assert.Equal(("Idle", 1), (animator.State, arm.LocalPosition.X));
        AssertJournal("begin end");
    }

    [Fact]
    public void A_loop_fires_its_events_every_round_at_its_speed_and_starts_over_when_shown_again()
    {
        var animator = Root.Add(new Animator(new AnimationClip("Walk", 1, loop: true).Event(0.25f, Note("left")).Event(0.99f, Note("right"))) { Speed = 2 });
        // At speed 2 this plays 2.4 rounds: left falls at 0.25, 1.25 and 2.25, right at 0.99 and
        // 1.99, and 0.4 of a round remains.
        Host.Run(1.2f);
        AssertJournal("left right left right left");

        Clock.TimeScale = 0;
        Host.Run(1);
        Roughly.Equal(0.4f, animator.NormalizedTime);

        Root.SetActive(false);
        Root.SetActive(true);
        // Time is still stopped, so this step applies the restart without moving on, and the value
        // is exactly 0.
        Host.Step();
        Assert.Equal(0, animator.NormalizedTime);
        animator.Play("Fly");
        Host.ExpectError("has no state 'Fly'");
    }
}
