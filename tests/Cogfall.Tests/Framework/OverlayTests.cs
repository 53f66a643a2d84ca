/*
 * Puts the shared overlay above a plain screen and checks what it blocks, shows and paints. The
 * constructor spawns the overlay and then a white veil with a button, which serves both as the
 * press target below and as the background for colour checks. Cases call the overlay or tap its
 * buttons, let frames pass, and then ask IsBlocking, the visible texts, the journal or a pixel.
 */
namespace Cogfall.Tests;

public class OverlayTests : BareTest
{
    private readonly CommonStuffs _overlay;

    public OverlayTests()
    {
        _overlay = Spawn(OverlayCanvas.Build);
        var screen = Root.Canvas("Screen", CanvasOrder.Screen);
        screen.Veil(Color.White).Named("Below").Object.Add(new Button());
    }

    /// <summary>
    /// No press target at this point means that something above the button swallows the press.
    /// </summary>
    private static bool IsBlocking => Pointer.PressTargetAt(Vector2.One) is null;

    [Fact]
    public void The_processing_overlay_blocks_from_one_call_to_the_next_without_a_gap()
    {
        Clock.TimeScale = 0;
        _overlay.ShowProcessingOverlay(true);
        Host.Run(0.3f);
        _overlay.ShowProcessingOverlay(false);
        Assert.False(IsBlocking);
        Host.Run(0.1f);

        // Shows the overlay again 0.1 s after hiding it. Leftovers of the hiding must not open a
        // gap, so blocking is checked in each of the next 20 frames and not just at the end.
        _overlay.ShowProcessingOverlay(true);
        for (var frame = 0; frame < 20; frame++)
        {
            Assert.True(IsBlocking);
            Host.Step();
        }
    }

    [Fact]
    public void Retry_checks_again_until_there_is_a_connection()
    {
        Application.IsOnline = () => false;
        _overlay.CheckInternet();
        Host.Tap("Retry");
        Host.Run(0.5f);
        Assert.True(IsBlocking && GameHost.Shows("No internet"));

        Application.IsOnline = () => true;
        Host.Tap("Retry");
        Host.Run(0.5f);
        Assert.False(IsBlocking || GameHost.Shows("Processing"));
    }

    [Fact]
    public void A_message_keeps_only_its_latest_callback_which_may_show_another()
    {
        var panel = _overlay.CommonMsg;
        panel.Show("", "", "OK", Note("replaced"));
        // The panel must close before it runs this callback; closing afterwards would take the
        // second message away with the first.
        panel.Show("", "", "OK", () => panel.Show("", "Second", "OK", Note("second")));
        Host.Tap("Confirm");
        Host.Run(1);
        Assert.True(GameHost.Shows("Second"));
        Host.Tap("Confirm");
        Assert.False(IsBlocking);
        AssertJournal("second");
    }

    [Fact]
    public void A_fade_replaces_the_running_one_and_a_flash_repeats()
    {
        _overlay.FadeOut(Color.Black, 1, OnComplete: Note("out"));
        _overlay.FadeIn(Color.Black, 1, OnComplete: Note("in"));
        Host.Run(0.5f);
        // Halfway through the fade, black at half strength over the white veil gives grey.
        Roughly.Equal(Color.Grey, Host.ColorAt(Screen.Size / 2));
        Host.Run(1);
        // The replaced fade must not report, even after its full second has passed.
        AssertJournal("in");

        _overlay.Flash(Color.Red, 0.1f, 0.2f, 3, Note("flashed"));
        Host.Takes(0.7f, () => Journal.Count > 0);
    }

    [Fact]
    public void The_wipe_is_a_circle_that_grows_to_the_corners_and_goes_again()
    {
        _overlay.FadeInCircular(1);
        Host.Run(0.4f);
        // At 0.4 s the edge lies between 320 and 480 from the centre along both axes, so the shape
        // is a circle and is not stretched to the screen.
        foreach (var direction in new[] { Vector2.UnitX, Vector2.UnitY })
        {
            Roughly.Equal(Palette.Ink, Host.ColorAt(Screen.Size / 2 + direction * 320));
            Roughly.Equal(Color.White, Host.ColorAt(Screen.Size / 2 + direction * 480));
        }

        Host.Run(0.6f);
        // The corner is the farthest point from the centre, so it is covered last.
        Roughly.Equal(Palette.Ink, Host.ColorAt(new Vector2(2)));
        _overlay.FadeOutCircular(0.5f);
        Host.Takes(0.5f, () => !_overlay.UITransition.holder.ActiveSelf);
    }
}
