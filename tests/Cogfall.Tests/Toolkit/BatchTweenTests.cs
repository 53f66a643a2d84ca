/*
 * Drives the tween extensions, keyframe animators and rotators by simulated time, then compares
 * transforms, colours and noted callbacks with values worked out by hand. A channel is one kind of
 * tween on one object: starts on a busy channel are ignored, while different channels run side by
 * side. Callbacks are collected in the journal, which AssertJournal compares and then empties, so
 * each such assert covers just what happened since the last.
 */
namespace Cogfall.Tests;

public class BatchTweenTests : BareTest
{
    private Transform Body => Root.Transform;

    /// <summary>
    /// Legs counts the runs of about half a second before the callback. PingPong with 0 repeats
    /// goes out and back, so 2 legs end at 0; 1 repeat adds a third leg that ends at 1. None plays
    /// one leg whatever the count.
    /// </summary>
    [Theory]
    [InlineData(QTweenLoopMode.None, 5, 1, 1)]
    [InlineData(QTweenLoopMode.PingPong, -1, 1, 1)]
    [InlineData(QTweenLoopMode.PingPong, 0, 2, 0)]
    [InlineData(QTweenLoopMode.PingPong, 1, 3, 1)]
    [InlineData(QTweenLoopMode.Loop, 0, 2, 1)]
    internal void Moves_and_turns_play_their_legs_and_call_back_once(QTweenLoopMode mode, int repeats, int legs, float end)
    {
        var timing = new QTween(0.49f, LoopMode: mode, RepeatCount: repeats);
        Body.QTweenMove(Vector3.UnitX, timing with { OnComplete = Note("done") });
        Body.QTweenRotate(Maths.RotationZ(90), timing);
        Host.Takes(0.5f * legs, () => Journal.Count > 0);
        // The extra second would expose a second callback or a leg too many.
        Host.Run(1);
        Roughly.Equal(new Vector2(end, end * 90), new Vector2(Body.Position.X, Body.Angle));
        AssertJournal("done");
    }

    [Fact]
    public void A_busy_channel_ignores_a_start_until_it_is_killed_or_hidden()
    {
        Body.QTweenMove(new Vector3(32, 0, 0), new(1, OnComplete: Note("first")));
        Body.QTweenMove(new Vector3(-99), new(1));
        Host.Run(0.25f);
        // The default easing at a quarter of the way gives 3t²-2t³ = 0.15625, and 32 times that is
        // 5. The ignored start would have pulled x below zero.
        Roughly.Equal(new Vector3(5, 0, 0), Body.Position);

        Body.QTweenKill();
        // Targets are absolute: from 5 to 15 in a straight line, a quarter of the way is 7.5.
        // Hiding the object ends the tween there, without its callback.
        Body.QTweenMove(new Vector3(15, 0, 0), new(1, Easing: QTween.Ease.Linear, OnComplete: Note("second")));
        Host.Run(0.25f);
        Root.SetActive(false);
        Root.SetActive(true);
        Host.Run(2);
        Roughly.Equal(7.5f, Body.Position.X);
        AssertJournal("");
    }

    [Fact]
    public void An_ended_channel_calls_back_at_a_later_step_only_while_another_channel_plays()
    {
        Body.QTweenScale(2, new(0, OnComplete: Note("instant")));
        Host.Run(1);
        AssertJournal("");

        // The finished scale tween has had no step in which to report; the running move supplies
        // one.
        Body.QTweenMove(new Vector3(4, 0, 0), new(1, OnComplete: Note("killed")));
        Host.Step();
        AssertJournal("instant");
        Assert.Equal(Vector3.One, Body.LocalScale);

        Host.Run(0.5f);
        Body.QTweenKill();
        var stopped = Body.Position;
        Host.Run(1);
        AssertJournal("");
        // The killed move reports in the same way, once the rotation keeps the steps going. A new
        // move would have taken over the channel along with its callback.
        Body.QTweenRotate(Maths.RotationZ(90), new(1));
        Host.Step();
        AssertJournal("killed");
        Assert.Equal(stopped, Body.Position);
    }

    [Fact]
    public void Tweens_started_from_a_callback_survive_on_the_same_object_and_on_others()
    {
        var other = new SceneObject("Other").Transform;
        other.QTweenMove(Vector3.UnitX, new(5));
        Body.QTweenScale(2, new(0.1f, OnComplete: () =>
        {
            // This restarts the very channel whose callback is running, so its state must be
            // released before the callback is called.
            Body.QTweenScale(3, new(0.1f, OnComplete: Note("own")));
            other.QTweenScale(4, new(0.2f, OnComplete: Note("other")));
        }));
        Host.Run(1);
        AssertJournal("own other");
        Assert.Equal((3, 4), (Body.LocalScale.X, other.LocalScale.X));
    }

    [Fact]
    public void Jumps_colours_and_fills_follow_scaled_time_and_their_own_delays()
    {
        var (deep, image, sprite) = (new SceneObject("Deep").Transform, Root.Add(new Image()), Root.Add(new SpriteRenderer()));
        Body.QTweenJump(new Vector3(4, 0, 0), 3, new(1));
        deep.QTweenJumpZ(new Vector3(0, 4, 0), 3, new(1));
        image.QTweenFillAmount(0, new(1));
        image.QTweenColor(Color.Black, new(1, Delay: 0.6f));
        sprite.QTweenColor(Color.Black, new(1));
        // A second at scale 0 must change nothing. Then 0.25 s at scale 2 is 0.5 s of tween time:
        // jumps are at their peak of 3, the fill is at half, and the image colour still waits for
        // its 0.6 s delay.
        Clock.TimeScale = 0;
        Host.Run(1);
        Clock.TimeScale = 2;
        Host.Run(0.25f);

        Roughly.Equal(new Vector3(2, 3, 0), Body.Position);
        Roughly.Equal(new Vector3(0, 2, 3), deep.Position);
        Roughly.Equal(new Vector3(0.5f, 1, 0.5f), new Vector3(image.FillAmount, image.Color.R, sprite.Color.R));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 4)]
    public void Keyframes_blend_and_then_wrap_or_rest(bool looped, float later)
    {
        // At speed 2, 0.25 s covers about half of the blend, so x is 2. At 0.75 s the loop has
        // wrapped round to the half again, while the other animation rests at 4.
        var animation = new QAnimation(new(Pose.Rest, 0.99f), new(Pose.Rest with { Position = new Vector3(4, 0, 0) })) { isLooped = looped, speed = 2 };
        var animator = Root.Add(new QAnimator(new QAnimation(), animation) { playOnEnableIndex = 5 });
        var empty = Root.Child("Empty").Add(new QAnimator { playOnEnableIndex = 3 });
        // An index past the end is lowered to the last animation, and to -1 when there are none.
        Assert.Equal((1, -1), (animator.playOnEnableIndex, empty.playOnEnableIndex));
        Host.Run(0.25f);
        Roughly.Equal(2, Body.Position.X, 0.05f);
        Host.Run(0.5f);
        Roughly.Equal(later, Body.Position.X, 0.05f);
        Host.Run(2);
        Assert.Equal(looped ? 1 : 0, QAnimatorJobHandler.Instance!.Entries.Count);
    }

    [Fact]
    public void A_rotator_turns_about_its_own_axis_while_enabled()
    {
        // After the turn its own X axis points along world Y. Half a second at pi radians per
        // second is 90 degrees, which carries Up from -X to Z and leaves Right alone.
        var rotator = Root.Turned(90).Add(new RotateAlways { Speed = MathF.PI, Axis = RotateAlways.RotationAxis.X });
        Host.Run(0.5f);
        rotator.Enabled = false;
        Host.Run(0.3f);
        Roughly.Equal(Vector3.UnitY, Body.Right);
        Roughly.Equal(Vector3.UnitZ, Body.Up);
    }

    [Fact]
    public void A_steady_frame_of_all_batch_services_allocates_nothing()
    {
        // A thousand repeats of 0.2 s outlast the measurement, so no tween ends during it.
        var endless = new QTween(0.2f, LoopMode: QTweenLoopMode.PingPong, RepeatCount: 1000);
        for (var i = 0; i < 50; i++)
        {
            var thing = Root.Child("Thing");
            thing.Transform.QTweenRotate(Maths.RotationZ(90), endless);
            thing.Transform.QTweenJump(Vector3.One, 1, endless);
            thing.Transform.QTweenJumpZ(Vector3.One, 1, endless);
            thing.Add(new Image()).QTweenColor(Color.Red, endless);
            thing.Add(new SpriteRenderer()).QTweenColor(Color.Red, endless);
            thing.Add(new QAnimator(new QAnimation(new(Pose.Rest, 0.1f), new(default, 0.1f))) { playOnEnableIndex = 0 });
            thing.Add(new RotateAlways());
            thing.Add(new BouncyAnimation());
            new QTimer(thing) { IsOneShot = false }.Start(0.1f);
        }

        Assert.Equal(0, Host.SteadyAllocation());
    }
}
