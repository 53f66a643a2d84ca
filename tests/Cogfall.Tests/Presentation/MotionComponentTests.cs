/*
 * Checks components that move, turn, scale or fade objects, by running a known time and comparing
 * positions worked out by hand. Body is the transform of Root; Own and At create separate objects
 * for components or targets that must not disturb it. Many of the expected values are taken
 * partway through a motion, so they depend on its duration and easing. Where Clock.TimeScale is 0,
 * the test shows whether a motion keeps game time or goes on in a pause.
 */
namespace Cogfall.Tests;

public class MotionComponentTests : BareTest
{
    private Transform Body => Root.Transform;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Self_running_motions_keep_game_time(float speed)
    {
        var pingPong = Own(new PingPongMotion { endPosition = new Vector3(4, 0, 0), halfPhaseDuration = 0.4f });
        var pulse = Own(new ScaleUpDown());
        var tile = Own(new TileMover { speedX = 1, speedY = 3, distanceY = 1 });
        var turner = Own(new RotateInterval { rotate = new Vector3(0, 0, 400), duration = 0.1f, interval = 0.3f });
        var pop = Own(new PopOnEnable { duration = 1.2f, ease = Ease.Linear });
        var bounce = Own(new BounceOnEnable { duration = 0.6f / 0.275f });
        var spectrum = Root.Add(new Image());
        Root.Add(new UIColorSpectrumAnimator(spectrum, new Gradient(Color.Black, Color.White), 0.5f));
        // A second of pause must move nothing. After it, 0.6 seconds of game time pass at either
        // speed, so both cases share the same expected values.
        Clock.TimeScale = 0;
        Host.Run(1);
        Clock.TimeScale = speed;
        Host.Run(0.6f / speed);

        // Here 0.2 seconds into its way back, the object is at 1 instead of the 2 of an even pace,
        // because the motion is eased.
        Roughly.Equal(1, pingPong.Position.X, 0.01f);
        Roughly.Equal(0.85f, pulse.LocalScale.X);
        // The tile has covered 1.8 upwards but starts over after a distance of 1, so its height
        // stays below that.
        Roughly.Equal(new Vector3(0.6f, 0.78f, 0), tile.Position);
        // Two turns of 400 degrees make 800, which is 80 after two full circles.
        Roughly.Equal(80, turner.Angle, 0.01f);
        Roughly.Equal(0.5f, pop.LocalScale.X);
        Roughly.Equal(1.5f, bounce.Position.Y); // half its time, three quarters of its way
        Roughly.Equal(0.3f, spectrum.Color.R);
    }

    [Fact]
    public void A_bouncy_object_wobbles_above_its_own_scale_and_can_hold_still()
    {
        // Without randomness the wobble is the same on each run, so exact scales can be compared.
        // The 0.2 seconds after the pause must not change them.
        var bouncy = Root.Scaled(2, 3).Add(new BouncyAnimation { Randomize = false });
        Host.Run(0.5f);
        bouncy.IsPaused = true;
        Host.Run(0.2f);
        Roughly.Equal(new Vector3(2.192f, 3.057f, 2.192f), Body.LocalScale);
    }

    [Fact]
    public void A_rectangle_moves_and_then_scales_in_and_a_new_call_cuts_the_old_one_short()
    {
        Clock.TimeScale = 0;
        var appear = Root.Add(new RectAppear(Root.Rect) { position = new(default, Vector2.One, default), scale = new(default, Vector3.One, default) });
        appear.appeared.Add(Note("appeared"));
        appear.disappeared.Add(Note("disappeared"));
        appear.Disappear();
        // Called straight after Disappear, Appear must replace it, and the journal may hold only
        // its own note. After two seconds the move is done and the scale still 0; one more second
        // completes it.
        appear.Appear();
        Host.Run(2);
        Roughly.Equal(new Vector2(1, 0), new Vector2(Root.Rect.AnchoredPosition.X, Body.LocalScale.X));
        Host.Takes(1, () => Journal.Count > 0);
        AssertJournal("appeared");
    }

    [Fact]
    public void A_group_takes_input_only_while_it_is_fully_shown()
    {
        var group = Root.Add(new CanvasGroup { Interactable = false });
        var appear = Root.Add(new CanvasGroupAppear(group));
        appear.Appear();
        Host.Takes(2, () => group.Interactable);
        appear.Disappear();
        // A single step into the fade the group must already refuse input, though it is still
        // fully opaque.
        Host.Step();
        Assert.Equal((false, 1), (group.Interactable, group.Alpha));
    }

    [Fact]
    public void A_transform_an_image_and_a_fill_go_from_their_starting_states_to_their_goals()
    {
        var image = Root.Add(new Image());
        // The three values are the state before appearing, the shown state and the hidden state.
        // Adding the component puts the object at the first at once.
        var mover = Root.Add(new TransformAppear { position = new(-Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ) });
        Assert.Equal(-Vector3.UnitX, Body.Position);
        mover.Appear();
        Root.Add(new ImageAppear(image) { color = new(Color.Black, Color.White, Color.Clear) }).Appear();
        Root.Add(new UIFillAmountAnimator(image)).Animate0To1(6);
        Host.Run(1.5f);
        // Halfway from (-1, 0, 0) to (0, 1, 0). The fill is at 1.5 of its 6 seconds, so at 0.25.
        Roughly.Equal(new Vector3(-0.5f, 0.5f, 0), Body.Position);
        Roughly.Equal(new Vector2(0.75f, 0.25f), new Vector2(image.Color.R, image.FillAmount));

        Root.SetActive(false);
        // On an inactive object Disappear must not start the move to its hidden state, so the
        // object ends at the shown position.
        mover.Disappear();
        Host.Run(4);
        Assert.Equal(Vector3.UnitY, Body.Position);
    }

    [Fact]
    public void Objects_appear_one_after_another_and_a_jumper_joins_its_goal()
    {
        List<Transform> row = [At(0, 0), At(0, 0), At(0, 0)];
        Root.Add(new SequentialAppear(row) { startingScale = default, delay = 0.4f }).Appear();
        var goal = At(4, 0);
        Root.Add(new JumpToPosition(At(-2, 0), goal)).Jump();
        Host.Run(0.6f);
        // Starts are 0.4 seconds apart: at 0.6 two items are in full size and the third, due at
        // 0.8, is still at 0.
        Assert.Equal([1, 1, 0], row.Select(item => item.LocalScale.X));
        // With 0.6 of the jump done, X is -2 + 6 * 0.6 = 1.6. The object is already a child of the
        // goal before it lands.
        Roughly.Equal(new Vector3(1.6f, 4.8f, 0), Body.Position);
        Assert.Same(goal, Body.Parent);
    }

    [Fact]
    public void Followers_keep_their_offset_their_axes_or_their_heading()
    {
        var target = At(1, 1);
        var (whole, sideways) = (Own(new FollowTransform { target = target }), Own(new FollowTransformXYZ { target = target, followX = true }));
        var child = target.Object.Child("Child", 5, 5).Add(new FollowParent());
        // One step before the target moves lets the followers start from the first layout, 1 below
        // and 1 left of it.
        Host.Step();
        (target.Position, target.EulerAngles) = (new Vector3(3, 4, 0), new Vector3(0, 30, 50));
        Host.Run(0.1f);
        // The first follower keeps its offset of (-1, -1) and the second takes over only X. The
        // child sits on the target itself, not 5 away, and copies only the turn about Y.
        Assert.Equal((new Vector3(2, 3, 0), new Vector3(2, 0, 0), target.Position), (whole.Position, sideways.Position, child.Transform.Position));
        Roughly.Equal(new Vector3(0, 30, 0), child.Transform.EulerAngles);

        child.Deactivate();
        Assert.Same(target, child.Transform.Parent);
        target.Object.Destroy();
        // A follower whose target is destroyed stays where it was.
        Host.Run(0.1f);
        Assert.Equal(new Vector3(2, 3, 0), whole.Position);
    }

    [Fact]
    public void Watchers_face_their_targets_and_only_the_default_interrupts_a_turn()
    {
        var (east, west) = (At(3, 0), At(-3, 0));
        west.Object.Add(new Camera());
        var (billboard, watcher) = (Own(new LookAtCamera()), new LookAtTransform());
        Own(watcher);
        watcher.SetTarget(west);
        var needle = new LookAtXZUI(east) { axis = Vector3.UnitZ };
        Own(needle);
        // Seen from (3, 0, 0) the point lies 1 along X and 1 along Z, which makes 45 degrees.
        needle.SetTarget(new Vector3(4, 0, 1));
        var rotator = Root.Add(new RotatorTowardsTarget { rotationRoot = Body, defaultTarget = west, plane = RotatorTowardsTarget.Plane.XZ });
        rotator.RotateTowards(east);
        // This call comes during the turn to the east and must be ignored, so the body ends up
        // facing along X. RotateTowardsDefault further down does cut a turn short.
        rotator.RotateTowards(west);
        Host.Run(0.3f);
        Roughly.Equal(Vector3.UnitX, Body.Forward);
        Roughly.Equal(Vector3.UnitX, billboard.Forward);
        Roughly.Equal(-Vector3.UnitX, watcher.Transform.Forward);
        Roughly.Equal(45, needle.Transform.Angle);

        rotator.RotateTowards(Vector3.UnitZ);
        rotator.RotateTowardsDefault();
        Host.Run(0.3f);
        Roughly.Equal(-Vector3.UnitX, Body.Forward);
    }

    [Fact]
    public void A_walker_takes_a_new_point_only_after_its_cooldown()
    {
        var walker = Root.Add(new MoveTowardsTarget { rb = Root.Add(new Rigidbody3D()) });
        walker.SetTarget(At(50, 0));
        Host.Run(0.5f);
        // Too early, so the walker keeps its first goal and covers 4.5 in 1.5 seconds, 3 per
        // second. The same call a second later is accepted and brings it back by 3 to 1.5.
        walker.SetTarget(At(-50, 0));
        Host.Run(1);
        Roughly.Equal(4.5f, Body.Position.X);
        walker.SetTarget(At(-50, 0));
        Host.Run(1);
        Roughly.Equal(1.5f, Body.Position.X);
    }

    /// <summary>
    /// Gives each component its own object, so that several motions can run side by side without
    /// writing to the same transform.
    /// </summary>
    private static Transform Own(Component component) => new SceneObject("Own").Add(component).Transform;

    /// <summary>
    /// The parent stays at the origin, so the point's local place is also its place in the world.
    /// </summary>
    private static Transform At(float x, float y) => new SceneObject("Place").Child("Point", x, y).Transform;
}
