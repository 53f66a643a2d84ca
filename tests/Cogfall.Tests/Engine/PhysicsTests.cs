/*
 * Drops balls, moves triggers and casts queries in small scenes, and compares the results with
 * positions worked out by hand. Bodies test gravity, contacts, layers and reuse. Triggers have no
 * body and are moved through their transform; a Witness beside the collider writes "+Name" on
 * entering and "-Name" on leaving into the journal. Balls have a radius of 0.5 unless a test
 * changes it, and floors are 1 thick, so a ball rests 1 above the floor's centre.
 */
namespace Cogfall.Tests;

public class PhysicsTests : BareTest
{
    [Fact]
    public void A_body_falls_by_its_gravity_scale_and_rests_on_the_ground()
    {
        Floor(-20);
        var ball = Ball("Ball", 0, 0);
        ball.GravityScale = 2;
        Host.Run(1);
        // Twice 9.81 for one second gives 19.62. The ball has fallen about 10 by then and is still
        // clear of the floor.
        Roughly.Equal(-19.62f, ball.Velocity.Y, 0.01f);
        Host.Run(3);
        Roughly.Equal(-19, ball.Position.Y, 0.03f);
    }

    [Fact]
    public void A_one_way_ledge_lets_a_body_up_and_then_carries_it()
    {
        Root.Child("Ledge", 0, 2).Add(new BoxCollider2D { Size = new Vector2(6, 0.4f), OneWay = true });
        var ball = Ball("Ball", 0, 0);
        ball.Velocity = new Vector2(0, 9);
        Host.Run(3);
        // The ledge's top is 2 + 0.2 and the radius adds 0.5. A speed of 9 carries the ball about
        // 4 up, well past the ledge, before it comes down.
        Roughly.Equal(2.7f, ball.Position.Y, 0.03f);
    }

    [Fact]
    public void Only_listed_layers_touch()
    {
        Host.Dispose();
        using var host = new GameHost(HostOptions.Bare with { Game = HostOptions.Bare.Game with { LayerContacts = [(1, 2)] } });
        // A child takes Root's layer when it is created, so changing the layer between the calls
        // puts floor, held and ghost on 1, 2 and 3.
        Root.Layer = 1;
        Floor(-2);
        Root.Layer = 2;
        var held = Ball("Held", -2, 0);
        Root.Layer = 3;
        var ghost = Ball("Ghost", 2, 0);
        host.Run(2);
        Roughly.Equal(-1, held.Position.Y, 0.03f);
        Assert.True(ghost.Position.Y < -10);
    }

    [Fact]
    public void Mass_outlasts_a_change_of_kind_and_a_reused_body_starts_at_rest_where_it_was_put()
    {
        var ball = Ball("Ball", 0, 0);
        (ball.Mass, ball.GravityScale) = (4, 0);
        ball.Kind = BodyKind.Kinematic;
        ball.Kind = BodyKind.Dynamic;
        // An impulse of 8 on mass 4 gives speed 2, hence 2 units after a second. A mass lost while
        // kinematic would give another distance.
        ball.AddImpulse(new Vector2(8, 0));
        Host.Run(1);
        Roughly.Equal(2, ball.Position.X);

        // The body is hidden while moving at speed 2; if that speed survived, it would drift away
        // from -5.
        ball.Object.SetActive(false);
        ball.Position = new Vector2(-5, 0);
        ball.Object.SetActive(true);
        Host.Run(1);
        Roughly.Equal(new Vector2(-5, 0), ball.Position);
    }

    [Fact]
    public void A_resized_collider_blocks_with_its_new_size()
    {
        Floor(-3);
        var ball = Ball("Ball", 0, 0);
        ball.Object.Require<CircleCollider2D>().Radius = 1.5f;
        Host.Run(2);
        // The floor's top is at -2.5, and a radius of 1.5 puts the centre at -1. The old radius
        // would let it sink to -2.
        Roughly.Equal(-1, ball.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(false, false, 150)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 2)]
    [InlineData(true, true, 150)]
    public void A_trigger_that_crosses_a_thin_wall_enters_once_and_leaves_once(bool wallIsTrigger, bool wallFirst, float speed)
    {
        if (wallFirst) Wall();
        // At speed 150 a fixed step of 0.02 second covers the whole 3 units, so the bullet is
        // never inside the wall at the end of a step. The path between must be swept. At speed 2
        // the crossing takes many steps and must still count once.
        Bullet().Transform.TweenMoveX(3, speed).SpeedBased().Ease(Ease.Linear).OnFixedStep();
        if (!wallFirst) Wall();
        Host.Run(2);
        AssertJournal("+Wall -Wall");

        void Wall() => Root.Child("Wall", 1.5f, 0).Add(new BoxCollider2D { Size = new Vector2(0.1f, 4), IsTrigger = wallIsTrigger });
    }

    [Fact]
    public void A_bullet_that_is_spent_on_the_nearest_target_reaches_no_other()
    {
        // Far is created before Near, so meeting targets in order of creation would give the wrong
        // one.
        Root.Child("Far", 2.5f, 0).Add(new CircleCollider2D { Radius = 0.3f });
        Root.Child("Near", 1, 0).Add(new CircleCollider2D { Radius = 0.3f });
        var bullet = Bullet(spentOnHit: true);
        Host.Run(0.1f);
        // One jump sweeps across both targets. The Witness hides the bullet on the first hit,
        // after which neither Far nor an exit from Near may follow.
        bullet.Transform.Position = new Vector3(3, 0, 0);
        Host.Run(0.1f);
        AssertJournal("+Near");
    }

    [Fact]
    public void A_reused_trigger_meets_anew_and_sweeps_nothing_from_its_last_life()
    {
        var target = Root.Child("Target").Add(new CircleCollider2D()).Object;
        Root.Child("Between", 1.5f, 0).Add(new CircleCollider2D { Radius = 0.2f });
        var bullet = Bullet();
        Host.Run(0.1f);
        // Switching the target off and on makes the bullet meet it again, with no exit in between:
        // this is the second "+Target".
        target.SetActive(false);
        target.SetActive(true);
        Host.Run(0.1f);
        bullet.SetActive(false);
        bullet.SetActive(true);
        // The bullet comes back to life at the origin and is moved before the next step. Sweeping
        // from its old place would hit Between on the way to 3.
        bullet.Transform.Position = new Vector3(3, 0, 0);
        Host.Run(0.1f);
        AssertJournal("+Target +Target");
    }

    [Fact]
    public void Queries_find_the_nearest_enabled_collider_of_the_asked_layers()
    {
        var near = Root.Child("Near", 3, 0).Add(new CircleCollider2D());
        Root.Layer = 4;
        var diamond = Root.Child("Diamond", 6, 0).Turned(45).Add(new BoxCollider2D());

        var ray = Physics2D.Raycast(default, Vector2.UnitX, 10, LayerMask.All)!.Value;
        Assert.Equal(new CastHit(near, new Vector2(2.5f, 0), -Vector2.UnitX, 2.5f), ray);
        Assert.Null(Physics2D.Raycast(default, Vector2.UnitX, 2, LayerMask.All));
        // The diamond's left tip is at 6 - 0.707 and the cast box reaches 0.5 ahead of its centre,
        // which leaves 4.79. The layer mask makes it pass Near.
        Roughly.Equal(4.79f, Physics2D.BoxCast(default, Vector2.One, 0, Vector2.UnitX, 10, LayerMask.Of(4))!.Value.Distance, 0.01f);
        // The circle lies within the diamond's bounding box but about 0.35 from its slanted edge,
        // more than its radius of 0.2.
        Assert.Null(Physics2D.OverlapCircle(new Vector2(6.6f, 0.6f), 0.2f, LayerMask.All));

        near.Enabled = false;
        // The list starts with an entry to show that the query replaces the contents instead of
        // adding to them.
        List<Collider2D> found = [near];
        Physics2D.OverlapBox(default, new Vector2(20, 1), 0, LayerMask.All, found);
        Assert.Equal([diamond], found);
    }

    [Fact]
    public void A_resting_pile_under_a_trigger_allocates_nothing()
    {
        Floor(-1);
        // The balls are 1 wide and 1.1 apart, so they do not touch one another, and they start at
        // their resting height. The bullet at the origin overlaps the one at 0.4.
        for (var i = 0; i < 8; i++) Ball("Ball", i * 1.1f - 4, 0);
        Bullet();
        Assert.Equal(0, Host.SteadyAllocation());
    }

    private void Floor(float y) => Root.Child("Floor", 0, y).Add(new BoxCollider2D { Size = new Vector2(20, 1) });

    private Rigidbody2D Ball(string name, float x, float y)
    {
        var body = Root.Child(name, x, y).Add(new Rigidbody2D { FreezeRotation = true });
        body.Object.Add(new CircleCollider2D());
        return body;
    }

    private SceneObject Bullet(bool spentOnHit = false) =>
        Root.Child("Bullet").Add(new CircleCollider2D { Radius = 0.1f, IsTrigger = true }).Object.Add(new Witness(Journal, spentOnHit)).Object;

    private sealed class Witness(List<string> journal, bool spentOnHit) : Component
    {
        protected override void OnTriggerEnter(Collider2D other)
        {
            journal.Add("+" + other.Object.Name);
            // Hides the trigger from inside its own callback, while the rest of the sweep may
            // still be waiting.
            if (spentOnHit) Object.SetActive(false);
        }

        protected override void OnTriggerExit(Collider2D other) => journal.Add("-" + other.Object.Name);
    }
}
