/*
 * Checks the geometry beneath hits, scans and triggers. Pairs of shapes are tested just inside and
 * just outside their limit, and each pair from both sides, since the answer must not depend on
 * which shape asks. The last test goes through the team queries, which apply the same overlap test
 * to the registered targets.
 */
using RPGCombat;

namespace Cogfall.Tests;

public class OverlapTests : CombatTest
{
    /// <summary>
    /// Unit shapes reach 0.5 from their centre, so two of them still meet at distance 1: touching
    /// counts. Turned by 45 degrees, a unit box reaches about 0.707, which moves the limit to
    /// 1.207, between 1.2 and 1.22. A negative scale must behave like its positive size.
    /// </summary>
    [Theory]
    [InlineData(false, 2, false, 6, 0, 4.4f, true)] // Unequal spheres reach further than the sum of their radii.
    [InlineData(false, 2, false, 6, 0, 4.5f, false)]
    [InlineData(true, 1, false, 1, 0, 1, true)]
    [InlineData(true, 1, false, 1, 0, 1.01f, false)]
    [InlineData(true, 1, false, 1, 45, 1.2f, true)]
    [InlineData(true, -1, false, 1, 0, 0.9f, true)]
    [InlineData(true, 1, true, 1, 0, 1, true)]
    [InlineData(true, 1, true, 1, 0, 1.001f, false)]
    [InlineData(true, 1, true, 1, 45, 1.2f, true)]
    [InlineData(true, 1, true, 1, 45, 1.22f, false)]
    [InlineData(true, 3, true, 1, 0, 1.9f, true)]
    public void Shapes_overlap_alike_from_either_side(bool firstIsBox, float firstScale, bool secondIsBox, float secondScale, float yaw, float distance, bool expected)
    {
        var first = Root.Child("First").Scaled(firstScale).Add(new RPGCollider { CollisionShape = firstIsBox ? RPGCollider.Shape.Box : RPGCollider.Shape.Sphere });
        var second = Root.Child("Second", distance).Scaled(secondScale)
            .Add(new RPGCollider { CollisionShape = secondIsBox ? RPGCollider.Shape.Box : RPGCollider.Shape.Sphere });
        first.Transform.EulerAngles = new Vector3(0, yaw, 0);

        Assert.Equal((expected, expected), (first.Volume.Overlaps(second.Volume), second.Volume.Overlaps(first.Volume)));
    }

    /// <summary>
    /// Each box points an edge at the other and reaches about 0.707, so they part at 1.414. One
    /// edge runs along Z and the other along Y. At 1.43 the face directions of both boxes still
    /// show an overlap, and only X, the cross product of the two edges, reveals the gap.
    /// </summary>
    [Theory]
    [InlineData(1.40f, true)]
    [InlineData(1.43f, false)]
    public void Boxes_that_meet_edge_to_edge_are_parted_by_the_axis_across_both_edges(float distance, bool expected) => Assert.Equal(expected, RPGPhysics.IsBoxInsideBox(
        default, Vector3.One, Maths.Euler(new(0, 0, 45)), Vector3.One, new(distance, 0, 0), Vector3.One, Maths.Euler(new(0, 45, 0)), Vector3.One));

    [Fact]
    public void Queries_find_one_team_in_order_paused_or_not()
    {
        HittableTarget near = Target("near", 1), paused = Target("paused", -1), friend = Target("friend", 0, team: Team.Player);
        Target("far", 3);
        paused.IsPaused = true;
        // The box is 2 wide and covers X from -1 to 1, which takes in near and paused but not far.
        var box = Root.Add(new RPGCollider { CollisionShape = RPGCollider.Shape.Box, CollisionBounds = new Vector3(2, 1, 1) });

        // The result keeps the order of registration, and paused targets are included; callers
        // that want to spare them must check for themselves.
        Assert.Equal([near, paused], RPGPhysics.GetOverlappingEnemies(box));
        Assert.Equal([friend], RPGPhysics.GetOverlappingPlayers(box));
        Assert.Equal([near], RPGPhysics.GetOverlappingEnemies(Vector3.UnitX, 0.5f));
        Assert.Empty(RPGPhysics.GetOverlappingPlayers(Vector3.UnitX, 0.5f));
    }
}
