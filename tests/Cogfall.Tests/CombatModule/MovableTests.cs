/*
 * Tests movement by direction, by destination, by following and by avoidance. Each test sets one
 * of these inputs on a mover, runs the host and compares the position reached. The animator value
 * is checked as well, because it must reflect the distance really covered and not the requested
 * direction.
 */
using RPGCombat;

namespace Cogfall.Tests;

public class MovableTests : CombatTest
{
    /// <summary>
    /// At speed 2, half a direction covers 1 unit in a second and reports 0.5. In the third row the
    /// frozen Y takes nothing from X, as the direction is not normalised, and the animator hears 1
    /// and not the longer diagonal. Speed 0 must report 0 although there is no speed to divide by.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 2, 1)]
    [InlineData(0.5f, 0, 2, 1, 0.5f)]
    [InlineData(1, 1, 2, 2, 1)]
    [InlineData(1, 0, 0, 0, 0)]
    public void A_direction_scales_the_speed_and_the_animator_hears_how_fast_it_really_went(float x, float y, float speed, float travelled, float percent)
    {
        var animator = Root.Add(new Animator());
        var movable = Root.Child("Mover").Add(new Movable { Speed = speed, FreezePosY = true, speedWiseAnimator = new(animator, "Run") });
        movable.Direction = new Vector3(x, y, 0);

        Host.Run(1);
        Roughly.Equal(new Vector3(travelled, 0, 0), movable.Transform.Position);
        Roughly.Equal(percent, animator.GetFloat("Run"));

        // Disabling must also reset the animator, or the run would go on playing on a mover that
        // stands still.
        movable.Enabled = false;
        Host.Run(1);
        Roughly.Equal(travelled, movable.Transform.Position.X);
        Assert.Equal(0, animator.GetFloat("Run"));
    }

    [Fact]
    public void It_reports_each_destination_once_and_follows_until_its_target_is_gone()
    {
        var movable = Root.Child("Mover").Add(new Movable { Speed = 1 });
        movable.ReachedDestination.Add(_ => Journal.Add("there"));
        // The mover stops 0.15 short of its goal: at 0.85 on the way to 1, and at 0.15 on the way
        // back to 0. Two seconds leave time to spare in which a repeated report would show.
        foreach (var (goal, stop) in new[] { (1, 0.85f), (0, 0.15f) })
        {
            movable.Destination = new Vector3(goal, 0, 0);
            Host.Run(2);
            AssertJournal("there");
            Roughly.Equal(stop, movable.Transform.Position.X, 0.01f);
        }

        movable.FollowTarget = Root.Child("Leader", 2).Transform;
        Host.Run(3);
        Roughly.Equal(1.85f, movable.Transform.Position.X, 0.02f);
        movable.FollowTarget.Object.Destroy();
        Host.Step();
        // The destroyed leader's transform can still be moved. The mover must ignore it, or it
        // would walk back towards the origin.
        movable.FollowTarget.Position = default;
        Host.Run(1);
        Roughly.Equal(1.85f, movable.Transform.Position.X, 0.02f);
    }

    /// <summary>
    /// Each mover shifts only itself, by 0.225, so a kinematic or paused neighbour stays put
    /// without making the other move further. The free pair ends 0.95 apart. In the frozen row both
    /// centres coincide, and both stay at 0.
    /// </summary>
    [Theory]
    [InlineData("free", 0.5f, -0.225f, 0.725f)]
    [InlineData("kinematic", 0.5f, 0, 0.725f)]
    [InlineData("paused", 0.5f, 0, 0.725f)]
    [InlineData("time stopped", 0.5f, 0, 0.5f)]
    [InlineData("frozen", 0, 0, 0)]
    public void Neighbours_push_each_other_apart(string first, float gap, float firstX, float secondX)
    {
        Movable a = Avoider(0), b = Avoider(gap);
        (a.IsKinematic, a.IsPaused, a.FreezePosX, Clock.TimeScale) = (first == "kinematic", first == "paused", first == "frozen", first == "time stopped" ? 0 : 1);

        Host.Step();

        Roughly.Equal(new Vector3(firstX, 0, 0), a.Transform.Position);
        Roughly.Equal(new Vector3(secondX, 0, 0), b.Transform.Position);
    }

    private Movable Avoider(float x)
    {
        var body = Root.Child("Mover", x);
        return body.Add(new Movable { AvoidanceCollider = body.Sphere(0.5f) });
    }
}
