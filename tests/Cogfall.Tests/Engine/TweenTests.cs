/*
 * Drives tweens and sequences frame by frame through Host and compares where values land and which
 * callbacks fire. Most cases move Root's own transform, start tweens, let Host.Run or Host.Step
 * pass time, then compare positions and the journal. Note supplies callbacks that write a word to
 * the journal, and AssertJournal expects just the words written since the previous check. Unless a
 * case sets another ease, the expected numbers follow OutQuad, so half the time covers 0.75 of the
 * way.
 */
namespace Cogfall.Tests;

public class TweenTests : BareTest
{
    private Transform Body => Root.Transform;

    /// <summary>
    /// Expected values come from the standard curves: OutQuad at 0.5 is 1 - 0.5² = 0.75, and
    /// InOutSine at 0.25 is (1 - cos 45°) / 2 = 0.1464. OutBack and OutElastic pass 1 on the way,
    /// so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.0156f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float expected) => Roughly.Equal(expected, ease.Evaluate(time));

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_lands_exactly()
    {
        var tween = Body.TweenMoveX(10, 1).Delay(0.5f).OnStart(Note("start")).OnComplete(Note("end"));
        Host.Run(0.4f);
        // Moved during the delay, so the start must be read at 0.5 s and not at creation. Half a
        // second into the motion, X is 2 + 8 * 0.75 = 8, while Y keeps its 7 because just X is
        // driven.
        Body.Position = new Vector3(2, 7, 0);
        Host.Run(0.6f);
        Roughly.Equal(new Vector3(8, 7, 0), Body.Position);
        AssertJournal("start");

        Host.Run(0.5f);
        // Compared without tolerance: the last frame has to write the end value itself, not an
        // eased approximation of it.
        Assert.Equal((10, false), (Body.Position.X, tween.IsActive));
        AssertJournal("end");
    }

    /// <summary>
    /// Host.Run counts real seconds. At scale 2, 0.4 s of them make 0.8 s for the scaled and
    /// fixed-step clocks; at scale 0 both stand still and the real-time tween still reaches 0.4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.4f, 0)]
    [InlineData(2, 0.8f, 0.4f, 0.8f)]
    public void Each_clock_answers_to_the_time_scale_in_its_own_way(float scale, float scaled, float real, float stepped)
    {
        var values = Vector3.Zero;
        Tween.Value(Root, 0, 1, 1, value => values.X = value).Ease(Ease.Linear);
        Tween.Value(Root, 0, 1, 1, value => values.Y = value).Ease(Ease.Linear).RealTime();
        Tween.Value(Root, 0, 1, 1, value => values.Z = value).Ease(Ease.Linear).OnFixedStep();
        Clock.TimeScale = scale;
        Host.Run(0.4f);
        Roughly.Equal(new Vector3(scaled, real, stepped), values);
    }

    [Theory]
    [InlineData(LoopType.Restart, 1, 4)]
    [InlineData(LoopType.Yoyo, 3, 0)]
    public void Loops_restart_or_turn_back_alone_and_in_a_sequence(LoopType type, float midway, float atEnd)
    {
        var other = Root.Child("Other").Transform;
        Body.TweenLocalMoveX(4, 1).Ease(Ease.Linear).Loops(2, type).OnComplete(Note("end"));
        // Two half-second steps cover the same 0 to 4 as the single tween, so both must agree. At
        // 1.25 s the second lap is a quarter done: Restart gives 4 * 0.25 = 1, Yoyo gives 4 - 1 =
        // 3. A sequence turning back must therefore play its steps in reverse order.
        Tween.Sequence(Root).Append(other.TweenLocalMoveX(2, 0.5f).Ease(Ease.Linear)).Append(other.TweenLocalMoveX(4, 0.5f).Ease(Ease.Linear)).Loops(2, type);
        Host.Run(1.25f);
        Roughly.Equal(new Vector2(midway), new Vector2(Body.LocalPosition.X, other.LocalPosition.X));
        Host.Run(1);
        Roughly.Equal(new Vector2(atEnd), new Vector2(Body.LocalPosition.X, other.LocalPosition.X));
        AssertJournal("end");
    }

    [Fact]
    public void A_sequence_places_appended_joined_and_inserted_steps_on_its_own_clock()
    {
        Clock.TimeScale = 0;
        Tween.Sequence(Root).RealTime()
            .Append(Body.TweenMoveX(1, 1).Delay(0.5f).OnStart(Stamp("first")))
            .Join(Body.TweenScale(2, 1).Delay(0.2f).OnStart(Stamp("joined")))
            .AppendInterval(0.3f)
            .AppendCallback(Stamp("appended"))
            .InsertCallback(0.1f, Stamp("inserted"))
            .OnComplete(Stamp("end"));
        Host.Run(3);
        // Join counts from where the previous step starts moving, after its delay: 0.5 + 0.2 =
        // 0.7. The joined step ends last, at 1.7, so the interval of 0.3 puts the appended
        // callback at 2.0. InsertCallback counts from the start of the sequence and moves nothing
        // else.
        AssertJournal("inserted@0.1 first@0.5 joined@0.7 appended@2.0 end@2.0");

        Action Stamp(string name) => () => Journal.Add($"{name}@{Clock.UnscaledTime:0.0}");
    }

    [Fact]
    public void A_looping_sequence_repeats_its_callbacks_and_an_endless_step_plays_on()
    {
        Tween.Sequence(Root).AppendCallback(Note("a")).AppendInterval(0.2f).AppendCallback(Note("b")).Loops(3);
        // The endless step starts at 0.5 s, so at 1.75 s it has run for 1.25 s and stands a
        // quarter into its second lap. Its unlimited length must not keep the sequence from
        // playing it.
        Tween.Sequence(Root).AppendInterval(0.5f).Append(Body.TweenMoveX(1, 1).Ease(Ease.Linear).Loops(-1));
        Host.Run(1.75f);
        AssertJournal("a b a b a b");
        Roughly.Equal(0.25f, Body.Position.X);
    }

    [Fact]
    public void Killing_stays_put_and_silent_while_completing_lands_and_calls_back()
    {
        Body.TweenMoveX(1, 1).OnComplete(Note("killed"));
        Host.Run(0.5f);
        Body.KillTweens();
        Body.TweenMoveY(3, 1).Delay(5).OnComplete(Note("completed"));
        // Completing skips the 5 s delay as well and lands Y on 3 within the call. X stays at the
        // 0.75 where it was killed.
        Body.CompleteTweens();
        Roughly.Equal(new Vector3(0.75f, 3, 0), Body.Position);
        // Runs past the delay and duration of both tweens, so a late "killed" or a second
        // "completed" would show up in the journal.
        Host.Run(7);
        AssertJournal("completed");
    }

    [Fact]
    public void A_tween_can_complete_itself_from_its_update()
    {
        // Completes the tween while it is being updated. One step must land it and call back once,
        // without the interrupted update writing an eased value over the end.
        Body.TweenMoveX(1, 9).OnUpdate(Body.CompleteTweens).OnComplete(Note("end"));
        Host.Step();
        Assert.Equal(1, Body.Position.X);
        AssertJournal("end");
    }

    [Fact]
    public void An_old_handle_cannot_touch_the_tween_that_reuses_its_record()
    {
        // With a duration of zero this tween is over after one step, which frees its record for
        // the next one. The stale handle must then be told apart from the fresh one, or Kill would
        // stop the wrong tween.
        var old = Body.TweenMoveX(1, 0);
        Host.Step();
        var fresh = Body.TweenMoveX(2, 1);
        old.Kill();
        Assert.True(fresh.IsActive);
    }

    [Fact]
    public void A_tween_dies_silently_with_its_target_and_loudly_with_its_callback()
    {
        var doomed = Root.Child("Doomed");
        doomed.Transform.TweenScale(2, 0.5f).OnComplete(Note("doomed"));
        Body.TweenMoveX(1, 0.5f).OnUpdate(() => throw new InvalidOperationException("faulty"));
        Tween.Delay(Root, 0.5f, Note("bystander"));
        doomed.Destroy();
        Host.Run(1);

        // The callback would throw on each frame of the run, so a single error shows that the
        // first throw ended its tween. The bystander, updated in the same frames, still has to
        // finish.
        Assert.Single(Host.Errors);
        Host.ExpectError("faulty");
        AssertJournal("bystander");
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Speeds_offsets_jumps_paths_and_turns_take_their_own_routes()
    {
        // Relative adds 6 to the start of 2, and SpeedBased reads the 3 as units per second: 6 / 3
        // = 2 seconds, ending at 8.
        var walk = Body.TweenMoveX(6, 3).From(2).Relative().SpeedBased();
        Host.Takes(2, () => !walk.IsActive);
        Assert.Equal(8, Body.Position.X);

        Body.TweenJump(Vector3.Zero, 5, 1, 1);
        Body.TweenRotate(new Vector3(0, 0, 340), 1).Ease(Ease.Linear);
        Host.Run(0.5f);
        Roughly.Equal(new Vector3(4, 5, 0), Body.Position);
        // 340 degrees is reached the short way, through -20, so halfway the angle is -10 and not
        // 170.
        Roughly.Equal(-10, Body.Angle);
        Host.Run(0.5f);

        Body.TweenPath([new(2, 2, 0), new(4, 0, 0)], 1).Ease(Ease.Linear);
        Host.Run(0.5f);
        Roughly.Equal(new Vector3(2, 2, 0), Body.Position, 0.01f);
        Host.Run(0.5f);
        Roughly.Equal(new Vector3(4, 0, 0), Body.Position);
    }

    [Fact]
    public void Punches_and_shakes_stay_within_their_strength_and_come_back()
    {
        Body.PunchScale(new Vector3(0.5f), 1);
        Body.ShakePosition(1, new Vector3(2, 2, 0));
        var farthest = Vector2.Zero;
        for (var frame = 0; frame < 61; frame++)
        {
            // 61 steps carry both effects past their one second, so the exact comparison below
            // sees them at rest.
            Host.Step();
            farthest = Vector2.Max(farthest, new Vector2(Body.LocalScale.X, Body.Position.Length()));
        }

        // The lower bounds prove that something moved; the upper ones are the strength plus a
        // small tolerance. For the shake the length of the offset is limited to 2, not X and Y
        // separately.
        Assert.InRange(farthest.X, 1.4f, 1.501f);
        Assert.InRange(farthest.Y, 1.5f, 2.001f);
        Assert.Equal((Vector3.One, Vector3.Zero), (Body.LocalScale, Body.Position));
    }
}
