/*
 * Checks components that turn contacts, clicks, key input and delayed requests into lists of
 * callbacks. Each test adds Note callbacks, runs the host for a while and compares the journal, so
 * the order of events matters as well as their number.
 */
namespace Cogfall.Tests;

public class RelayTests : BareTest
{
    [Theory]
    [InlineData(false, "in in out out")]
    [InlineData(true, "in out out")]
    public void A_volume_reports_tagged_visitors(bool onlyOne, string expected)
    {
        var relay = Root.Add(new Collider3D { IsTrigger = true }).Object.Add(new OnTriggerEnterCustomEvents("Guest", onlyOne));
        relay.EnteredTrigger.Add(Note("in"));
        relay.ExitedTrigger.Add(Note("out"));
        // At speed 4 for two seconds, a visitor goes from -2 to 6 and so passes right through. The
        // Stranger leaves no entry. With onlyOne the second Guest's entrance is dropped, but both
        // exits still count.
        foreach (var (tag, depth) in new[] { ("Guest", -2), ("Stranger", -2), ("Guest", -3) })
        {
            var visitor = new SceneObject("Visitor") { Tag = tag };
            visitor.Transform.Position = new Vector3(0, 0, depth);
            visitor.Add(new Collider3D());
            visitor.Add(new Rigidbody3D { Velocity = new Vector3(0, 0, 4) });
        }

        Host.Run(2);
        AssertJournal(expected);
    }

    [Fact]
    public void A_held_key_a_press_on_the_collider_and_each_request_raise_one_event()
    {
        Root.Add(new Camera());
        Root.Add(new Collider3D());
        Root.Add(new OnMouseDownCustomEvents()).DoOnMouseDown.Add(Note("press"));
        Root.Add(new KeyboardPressCustomEvents("K")).PressedKey.Add(Note("key"));
        var delayed = Root.Add(new DelayedTarvelEvent());
        delayed.customEvent.Add(Note("late"));

        delayed.InvokeCustomEvent(1);
        delayed.InvokeCustomEvent(2);
        Input.Post(new InputEvent(InputKind.KeyDown, Key: "K"));
        // This corner tap misses the collider, so only the tap at the centre writes "press".
        Host.Tap(Vector2.One);
        Host.Tap(Screen.Size / 2);
        Host.Run(3);
        AssertJournal("key press late late");
    }
}
