/*
 * Exercises components that answer hits, show and hide elements or carry objects. Most tests
 * follow one pattern: trigger the effect, let the host run for a known time, then check the state
 * halfway and at the end. End values are often compared exactly, because an effect has to restore
 * what it found and not merely come close.
 */
namespace Cogfall.Tests;

public class FeedbackComponentTests : BareTest
{
    private Transform Body => Root.Transform;

    [Fact]
    public void A_second_hit_does_not_lengthen_the_flash()
    {
        // The resting scale of 2 shows that the squeeze is relative: 2 x 0.9 = 1.8.
        var mesh = Root.Scaled(2).Add(new SpriteRenderer());
        var feedback = Root.Add(new HitFeedback { hittableMesh = [mesh], hitFeedbackMaterial = Material.Glow, scaleRoot = Body });
        feedback.ShowHitFeedback(0.5f);
        Host.Run(0.25f);
        Roughly.Equal(1.8f, Body.LocalScale.X);
        feedback.ShowHitFeedback(0.5f);
        // Half of the first flash is over, so the remaining 0.25 s counts from the first hit. A
        // flash restarted by the second would need 0.5 s.
        Host.Takes(0.25f, () => mesh.Material is null);
        Host.Run(0.1f);
        Assert.Equal(2, Body.LocalScale.X);
    }

    [Fact]
    public void Sprites_flash_while_their_scale_springs_back()
    {
        var sprite = Root.Add(new SpriteRenderer());
        Root.Add(new HitFeedback2D { sprites = [sprite], flashMaterial = Material.Glow, scaleRoot = Body }).ShowHitFeedback(0.5f);
        // The squeeze is applied within the call, before the host has run a step.
        Assert.Equal(0.9f, Body.LocalScale.X);
        Host.Takes(0.5f, () => sprite.Material is null);
        Assert.Equal(1, Body.LocalScale.X);
    }

    [Fact]
    public void The_screen_flash_starts_over_from_its_first_colour()
    {
        var image = Root.Add(new Image { Color = Color.Clear });
        Root.Add(new PlayerHitFeedback(image, Color.Red, Color.Clear)).ShowHitFeedback();
        // The image began with the alpha it will end with, so this assert is what shows that the
        // flash started.
        Assert.Equal(Color.Red, image.Color);
        Host.Takes(0.75f, () => image.Alpha == 0);
    }

    [Fact]
    public void Each_hit_restarts_the_scale_punch_from_full_size()
    {
        var feedback = Root.Add(new HitFeedbackScale { scaleRoot = Body });
        for (var hit = 0; hit < 3; hit++)
        {
            feedback.ShowHitFeedback();
            Host.Run(0.1f);
            // Punches that started from the current size would compound to 0.81 and 0.73 on the
            // later hits.
            Roughly.Equal(0.9f, Body.LocalScale.X);
        }

        Host.Run(0.2f);
        Assert.Equal(1, Body.LocalScale.X);
    }

    [Fact]
    public void A_one_shot_waits_goes_waits_and_comes_back_through_a_pause()
    {
        // With scaled time stopped, progress can come only from unscaled time.
        Clock.TimeScale = 0;
        Root.Add(new DOTransformOneShot { ending = Pose.Rest with { Position = Vector3.UnitX } }).PlayPingPong();
        // One sample a second: still waiting, arrived, waiting at the far end, back again.
        foreach (var x in new[] { 0, 1, 1, 0 })
        {
            Host.Run(1);
            Roughly.Equal(x, Body.Position.X);
        }
    }

    [Fact]
    public void An_element_takes_input_once_it_has_appeared_and_until_it_has_moved_away()
    {
        var group = Root.Add(new CanvasGroup { Interactable = false });
        // The three positions are where it comes from, where it rests and where it leaves to.
        var appear = Root.Add(new UIAppear { rect = Root.Rect, canvasGroup = group, position = new(default, Vector2.UnitX, Vector2.UnitY) });
        appear.disappeared.Add(Note("gone"));
        Host.Takes(1, () => group.Interactable);
        Assert.Equal((Vector2.UnitX, 1), (Root.Rect.AnchoredPosition, group.Alpha));

        appear.Disappear();
        // Input stays on for a second after Disappear; the event follows another second later,
        // once the element has moved and faded.
        Host.Takes(1, () => !group.Interactable);
        Host.Takes(1, () => Journal.Count > 0);
        Assert.Equal((Vector2.UnitY, 0), (Root.Rect.AnchoredPosition, group.Alpha));
    }

    [Fact]
    public void A_drag_lifts_and_carries_an_object_only_while_its_conditions_hold()
    {
        new SceneObject("Camera").Add(new Camera());
        var draggable = Root.Add(new Collider3D()).Object.Add(new Draggable());
        draggable.StartedDragging.Add(Note("started"));
        draggable.StoppedDragging.Add(Note("stopped"));
        var (from, to) = (Screen.Size / 2, Screen.Size / 2 + new Vector2(240, 0));

        // One failed condition blocks the whole drag. It also writes the condition's name and
        // value to the log, and the journal below must hold one start and one stop, from the
        // permitted drag.
        draggable.canDrag.Set("awake", false);
        Host.Drag(from, to);
        Assert.Contains("awake: False, ", Host.Lines);
        draggable.canDrag.Set("awake", true);
        Host.Drag(from, to);
        // 240 pixels across become 2 world units; the 1 in y is the lift, which remains after the
        // drop.
        Roughly.Equal(new Vector3(2, 1, 0), Body.Position);
        AssertJournal("started stopped");
    }
}
