/*
 * Checks small visual effects one at a time: a pressed interface element, a refreshed image
 * effect, pooled particles, camera shakes and the shader clock. Each test builds its component on
 * Root, runs Host for a known time and compares the result with a value worked out from that time.
 * Setting Clock.TimeScale to 0 tells effects that go on in a pause from those that stop.
 */
namespace Cogfall.Tests;

public class EffectComponentTests : BareTest
{
    [Fact]
    public void A_press_dips_and_turns_an_element_in_a_pause_and_a_release_or_hiding_restores_it()
    {
        Clock.TimeScale = 0;
        var element = Root.Canvas("Ui", 0).Veil(Color.White).Scaled(2).Object.Add(new UIAnimation { rotate = true });
        // Both ways of ending a press must restore the scale of 2 and the angle of 0. Hiding comes
        // last because it leaves the element inactive.
        foreach (var end in new Action[] { () => Host.Release(Vector2.One), () => element.Object.SetActive(false) })
        {
            Host.Press(Screen.Size / 2);
            Host.Run(0.3f);
            Roughly.Equal(new Vector2(1.93f, 15), new Vector2(element.Transform.LocalScale.X, element.Transform.Angle));
            end();
            Host.Run(0.3f);
            Roughly.Equal(new Vector2(2, 0), new Vector2(element.Transform.LocalScale.X, element.Transform.Angle));
        }
    }

    [Fact]
    public void A_refresh_switches_the_effect_off_for_four_frames()
    {
        var image = Root.Add(new Image());
        Root.Add(new UIEffectRefresher(Root.Add(new UIEffect(UIEffectKind.Greyscale)))).Refresh();
        // The image has no material while the effect is off, so the wait measures how long the
        // refresh lasts, to within half a frame.
        Host.Takes(4 * GameHost.FrameSeconds, () => image.Material is not null, frames: 0.5f);
    }

    [Fact]
    public void An_effects_instances_take_turns_in_the_colour_asked_for()
    {
        var key = new UniqueKey { UniqueId = "puff" };
        ParticleSystem[] puffs = [Puff(), Puff()];
        var effect = new VFX([.. puffs.Select(puff => puff.Object.Add(new ParticleColorSetter(puff)))]) { DefaultColor = Color.Green };
        Root.Add(new VFXManager(new(new() { [key] = effect })));
        // Three plays over two instances: the first puff plays at 1, the second at 2, then the
        // first is taken again at 3 in red. The second must stay green, so the colour asked for
        // applies to that play alone.
        VFXManager.PlayVFX(key, new Vector3(1));
        VFXManager.PlayVFX(key, new Vector3(2));
        Root.Add(new VFXInvoker(key, Root.Transform) { offset = new Vector3(3), color = Color.Red }).InvokeVfx();
        Assert.Equal([(3, Color.Red, true), (2, Color.Green, true)], puffs.Select(puff => (puff.Transform.Position.X, puff.Color, puff.IsPlaying)));

        ParticleSystem Puff() => Root.Particles("Puff", new ParticleStyle { Sprites = [Art.Blank], Burst = 1 });
    }

    [Fact]
    public void Shakes_on_top_of_one_another_leave_the_camera_where_it_was_and_its_other_tweens_running()
    {
        Root.Add(new Camera());
        Root.Transform.TweenScale(3, 2).Ease(Ease.Linear);
        CamShaker.ShakeCameraUltraHeavy();
        Host.Run(0.1f);
        Assert.InRange(Root.Transform.Position.Length(), 0.001f, 0.225f);
        CamShaker.ShakeCameraMedium();
        // The second shake starts 0.1 seconds into the first. When only the scale tween is left,
        // the camera must be back at exactly zero. By then 0.4 of the tween's 2 seconds have
        // passed, so the scale is 1 + 2 * 0.2 = 1.4.
        Host.Takes(0.3f, () => Tweens.Count == 1);
        Assert.Equal(Vector3.Zero, Root.Transform.Position);
        Roughly.Equal(1.4f, Root.Transform.LocalScale.X, 0.02f);
    }

    [Fact]
    public void The_shader_clock_is_a_saw_tooth_on_game_time()
    {
        // Six seconds at speed 2 make 12, which wraps at 10 to 2. The further second passes in a
        // pause and must add nothing.
        Root.Add(new ShaderTime(10, 2));
        Host.Run(6);
        Clock.TimeScale = 0;
        Host.Run(1);
        Roughly.Equal(2, Shader.Globals.GetFloat("ShaderTime"), 0.01f);
    }
}
