/*
 * Sends bursts of icons from a start to a target and checks timing, callback order, scale and
 * pooling. The constructor builds a new spawner for each case, as xUnit creates one instance per
 * case. Burst supplies the common settings and journals each departure, each arrival and the end
 * of the whole burst. The last case skips bursts and sends a single pooled object.
 */
namespace Cogfall.Tests;

public class IconFlightTests : BareTest
{
    private static readonly Vector3 Start = new(500, 300, 0), Target = new(100, 1800, 0);

    private readonly UIItemSpawner _spawner;

    public IconFlightTests() => _spawner = Spawn(FlyingIcons.Build);

    [Theory]
    [InlineData(MoveType.Normal, 0.75f)]
    [InlineData(MoveType.Path, 0.72f)]
    [InlineData(MoveType.Jump, 0.74f)]
    internal void Icons_fly_through_a_pause_report_in_order_and_are_reused(MoveType motion, float lastArrival)
    {
        Clock.TimeScale = 0;
        // The second burst has to get by with the three objects of the first, which the child
        // count at the end proves.
        for (var burst = 0; burst < 2; burst++)
        {
            _spawner.SpawnItems(Start, Target, Burst(3, motion));
            Host.Takes(lastArrival, () => Journal.Contains("all"), frames: 3);
            // The burst reports its end just before the last icon reports its own arrival, so
            // "all" stands second to last.
            AssertJournal("left left left arrived arrived all arrived");
            Assert.All(_spawner.Object.GetAllInChildren<Image>(), icon => Roughly.Equal(Target, icon.Transform.Position));
            // Gives the arrived icons time to leave the screen and return to the pool before the
            // next burst.
            Host.Run(0.3f);
        }

        Assert.Equal((3, 0), (_spawner.holder.ChildCount, _spawner.Object.GetAllInChildren<Image>().Count));
    }

    [Fact]
    public void An_icon_punches_about_the_scale_that_it_has_when_it_sets_off()
    {
        var setOff = 0f;
        // Replaces the journaling callback to catch the scale at the very moment of departure.
        _spawner.SpawnItems(Start, Target, Burst(1, MoveType.Normal) with { OnEachMoveStart = () => setOff = Icon().LocalScale.X });
        Host.Run(0.45f);

        // Still growing, with the overshoot of its burst, and back there once the punch is over.
        Assert.InRange(setOff, 1.1f, 1.25f);
        Assert.InRange(Icon().LocalScale.X, 1.1f, 1.25f);

        Transform Icon() => _spawner.Object.GetAllInChildren<Image>().Single().Transform;
    }

    /// <summary>
    /// Zero items count as a finished burst and still call back; a negative amount does nothing at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(0, "all")]
    [InlineData(-1, "")]
    public void An_empty_burst_shows_nothing(int amount, string calls)
    {
        _spawner.SpawnItems(Start, Target, Burst(amount, MoveType.Normal));
        Host.Run(1);
        AssertJournal(calls);
        Assert.Equal(0, _spawner.holder.ChildCount);
    }

    [Fact]
    public void One_object_flies_to_a_point_of_the_world_and_reports_once_it_has_shrunk()
    {
        Root.Child("Camera", 1, 0).Add(new Camera());
        var card = _spawner.GetSpawnItemPoolData(SpawnItemType.UnitCard)!.Get();
        _spawner.ItemSpawn(card, Start, Root.Child("Chest", 2, 0).Transform, 1, Note("done"), 0.3f, null, 0.1f);
        Host.Takes(0.73f, () => Journal.Count > 0, frames: 3);
        // The chest is a point in the world, so its position has to pass through the camera to
        // become the screen position expected here. A scale of zero shows that the report waits
        // for the shrinking.
        Assert.Equal((new Vector3(660, 960, 0), Vector3.Zero), (card.Transform.Position, card.Transform.LocalScale));
    }

    private ItemBurst Burst(int amount, MoveType motion) =>
        new(amount, SpawnItemType.Coin_Gold, 200, 0, 0.5f, motion) { OnComplete = Note("all"), OnEachMoveStart = Note("left"), OnEachMoveComplete = Note("arrived") };
}
