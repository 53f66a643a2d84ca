/*
 * Shows toasts before and after a manager exists, with game time stopped, then checks their order,
 * their layout and the notes they leave in the journal when they end.
 */
namespace Cogfall.Tests;

public class ToastTests : BareTest
{
    [Fact]
    public void Toasts_play_through_a_pause_the_newest_on_top_and_none_without_a_manager()
    {
        // No manager has been built yet, so this toast is dropped and its callback never runs: the
        // journal at the end holds the other two only.
        ToastNotificationManager.ShowToast("Unseen", 1, Note("unseen"));
        Spawn(Toasts.Build);
        Clock.TimeScale = 0;
        ToastNotificationManager.ShowToast("First", 1, Note("first"));
        ToastNotificationManager.ShowToast("Second", 2, Note("second"));
        Host.Run(0.5f);
        Assert.Equal(["First", "Second"], GameHost.VisibleTexts().Select(text => text.Content));

        // Both corners sit 10 to the left of the anchors, which the template placed for a toast in the middle.
        var toast = Scenes.FindAll<ToastNotification>()[0].Rect;
        Assert.Equal((Vector2.Zero, -10), (toast.SizeDelta, toast.AnchoredPosition.X));
        Roughly.Equal(new Vector2(Screen.Width / 2, 860), new Vector2(toast.ScreenBounds.Center.X, toast.Local.Size.X));

        Host.Takes(1.35f, () => Journal.Count > 0);
        // The second toast was given one second more than the first, so 1.1 seconds after the
        // first note both are gone.
        Host.Run(1.1f);
        AssertJournal("first second");
        Assert.Empty(Scenes.FindAll<ToastNotification>());
    }
}
