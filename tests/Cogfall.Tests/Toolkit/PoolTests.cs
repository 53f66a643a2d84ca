/*
 * Checks how a pool lends, takes back and limits its objects. Identity and counts are compared,
 * because an object lent twice would otherwise look like a valid one.
 */
namespace Cogfall.Tests;

public class PoolTests : BareTest
{
    private static readonly Template<EzPoolObject> Thing = new("Thing", root => root.Add(new EzPoolObject()));

    [Fact]
    public void A_cap_of_three_lets_two_out_and_a_double_return_frees_only_one()
    {
        var pool = Root.Pool(Thing, cap: 3);
        var first = Take(pool)!;
        Assert.NotNull(Take(pool));
        Assert.Null(Take(pool));

        first.ReturnToPool();
        first.ReturnToPool();
        Assert.Same(first, Take(pool));
        // Had the double return been counted twice, the same object would come out again here.
        Assert.Null(Take(pool));
    }

    [Fact]
    public void The_last_returned_comes_out_first_as_it_was_left_and_a_stray_is_destroyed()
    {
        var pool = Root.Pool(Thing, ready: 2);
        Host.Step();
        var (a, b) = (Take(pool)!, Take(pool)!);
        // Objects come out inactive, under the given parent, and from the two made ready.
        Assert.Equal((false, Root.Transform, 2), (a.Object.ActiveSelf, a.Transform.Parent, pool.Created));
        b.ReturnToPool();
        a.ReturnToPool(deactivate: false);
        Assert.Equal((a, true), (Take(pool), a.Object.ActiveSelf));

        pool.Object.Destroy();
        Host.Step();
        // With its pool gone it has nowhere to return to, so it is destroyed at the next step.
        a.ReturnToPool();
        Host.Step();
        Assert.False(a.IsAlive());
    }

    private EzPoolObject? Take(EzPool pool) => pool.GetPoolObject<EzPoolObject>(Root.Transform);
}
