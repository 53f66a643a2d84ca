/*
 * Checks the components that feed an Animator and those that switch scene objects on and off.
 * BareTest supplies Root, which carries the components, and Host, which runs time, while the
 * animator sits on a figure of its own. Expected values follow from the time run or the velocity
 * set.
 */
namespace Cogfall.Tests;

public class AnimatorDriverTests : BareTest
{
    private readonly Animator _animator;

    public AnimatorDriverTests() => _animator = new SceneObject("Figure").Add(new Animator(new AnimationClip("Idle", 1), new AnimationClip("Wave", 2)));

    [Fact]
    public void Drivers_switch_bools_kick_floats_and_play_states()
    {
        // Switching to Run must clear Idle but leave Armed alone, since that name is not in the
        // switcher's list.
        var switcher = Root.Add(new AnimatorBoolSwitcher(_animator, ["Idle", "Run"]));
        Root.Add(new AnimatorParameterSetter(_animator, "Armed")).SetBool(true);
        switcher.SwitchBool("Idle");
        switcher.SwitchBool("Run");
        Assert.Equal((false, true, true), (_animator.GetBool("Idle"), _animator.GetBool("Run"), _animator.GetBool("Armed")));

        Root.Add(new AnimatorFloatOneShot(_animator, "Recoil")).Fire();
        // Wave lasts 2 seconds and starts at half. The 0.15 seconds that the recoil needs to fall
        // back to 0 add 0.075, which gives 0.575.
        Root.Add(new PlayAnimation(_animator, "Wave")).PlayAnimTime(0.5f);
        Host.Takes(0.15f, () => _animator.GetFloat("Recoil") == 0);
        Roughly.Equal(0.575f, _animator.NormalizedTime, 0.01f);
    }

    [Fact]
    public void Blenders_square_the_speed_see_it_from_the_heading_and_ignore_a_drift()
    {
        var body = Root.Add(new Rigidbody3D { Velocity = Vector3.UnitX });
        // Turned 90 degrees about Y, the root faces along X, the way the body moves, so the strafe
        // values should mean straight ahead. Speed is the squared share of the maximum: 1 of 2
        // gives 0.25.
        Root.Transform.EulerAngles = new Vector3(0, 90, 0);
        Root.Add(new VelocityWiseAnimBlender(_animator, "Speed", body) { maxVelocity = 2 });
        Root.Add(new VelocityWiseStrafeBlender(_animator, "X", "Y", body, Root.Transform));
        Host.Step();
        Assert.Equal(0.25f, _animator.GetFloat("Speed"));

        // A drift of 0.05 must not shrink the strafe values: after two seconds they still have to
        // read (0, 1).
        body.Velocity = new Vector3(0.05f, 0, 0);
        Host.Run(2);
        Roughly.Equal(Vector2.UnitY, new Vector2(_animator.GetFloat("X"), _animator.GetFloat("Y")));
    }

    [Fact]
    public void Switchers_show_one_object_at_a_time()
    {
        List<SceneObject> pages = [Root.Child("0"), Root.Child("1").Hidden(), Root.Child("2").Hidden()];
        var loop = Root.Add(new ObjectHideShowLooped(pages));
        Host.Run(0.6f);
        Assert.Equal(2, Shown());
        // Once the loop is disabled, the first page must be the one left showing.
        loop.Enabled = false;
        Host.Run(1);
        Assert.Equal(0, Shown());

        Assert.Equal(Root.Add(new ShowRandomObjectOnEnable(pages)).VisibleObjectIdx, Shown());
        // An empty list has nothing to pick from and must be accepted without an error.
        Root.Add(new ShowRandomObjectOnEnable([]));
        Root.Add(new MeshHideShowAnimate(pages, frameDelay: 2.5f));
        var first = Shown();
        // Each frame lasts three fixed steps, longer than the delay of 2.5, so two frames move on
        // two pages, wrapping after the third.
        Runtime.Frame(3 * Clock.FixedStep);
        Runtime.Frame(3 * Clock.FixedStep);
        Assert.Equal((first + 2) % 3, Shown());

        // Throws if no page or more than one is active, so each call also checks the rule of one
        // at a time.
        int Shown() => pages.IndexOf(pages.Single(page => page.ActiveSelf));
    }
}
