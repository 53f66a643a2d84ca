/*
 * Checks damage numbers, which DPIManager shows and reuses, and the pop-up texts raised by
 * PopTextInvoker. The constructor spawns the manager for each test, and ShowDPI puts a new number
 * into ActiveIndicators until its time is up. Some tests read the number's fields, one counts
 * pixels in a rendered picture, and one measures memory use while numbers come and go.
 */
namespace Cogfall.Tests;

public class FloatingTextTests : BareTest
{
    private readonly DPIManager _numbers;

    public FloatingTextTests() => _numbers = Spawn(DamageNumbers.Build);

    /// <summary>
    /// 7.256 is rounded to 7.26, and 0.001 becomes a plain 0 without trailing zeros. Sizes are
    /// compared in points, hence the division by UnitsPerPoint.
    /// </summary>
    [Theory]
    [InlineData(12, false, "12", 33)]
    [InlineData(7.256f, true, "7.26", 35)]
    [InlineData(0.001f, false, "0", 33)]
    public void A_number_has_at_most_two_decimals_and_a_critical_one_is_red_and_larger(float damage, bool critical, string text, float size)
    {
        _numbers.ShowDPI(damage, default, critical);
        var digits = (NumberRenderer)_numbers.ActiveIndicators[0].DamageAmountText;
        Assert.Equal((text, critical ? Color.Red : Color.White), (digits.Content.ToString(), digits.Color));
        Roughly.Equal(size, digits.Size / DamagePointIndicator.UnitsPerPoint);
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 0)]
    public void Over_a_red_flash_a_critical_number_stands_apart_in_a_light_rim(bool critical, int least)
    {
        Root.Child("Flash").Add(new SpriteRenderer { Sprite = Art.Blank, Size = new Vector2(6), Color = Color.Red });
        _numbers.ShowDPI(88.5f, default, critical);
        using var picture = Host.Picture();
        // Picks out light, slightly yellow pixels. The limit on green leaves out the red flash and
        // red digits, and the upper limit on blue leaves out white ones.
        var rim = picture.Pixels.Count(pixel => pixel.Red > 230 && pixel.Green > 200 && pixel.Blue is > 120 and < 190);
        // A critical number needs at least 200 such pixels; for a normal one the range closes to
        // exactly 0.
        Assert.InRange(rim, least, least == 0 ? 0 : int.MaxValue);
    }

    [Fact]
    public void A_number_hops_stands_in_a_pause_and_is_reused_whole()
    {
        var hit = new Vector3(2, 3, 0);
        _numbers.ShowDPI(5, hit, false);
        var number = _numbers.ActiveIndicators[0];
        Host.Run(0.4f);
        Clock.TimeScale = 0;
        // The two seconds of pause must not count towards the number's life, or it would be gone
        // before its position is checked.
        Host.Run(2);
        Assert.InRange(number.Transform.Position.Y, 4.19f, 4.7f);
        Assert.InRange(number.Transform.Position.X, 1.35f, 2.65f);
        Clock.TimeScale = 2;
        // At double speed, 0.075 seconds are 0.15 of game time, so with the 0.4 already run a
        // number lives for 0.55 seconds.
        Host.Takes(0.075f, () => _numbers.ActiveIndicators.Count == 0);

        _numbers.ShowDPI(6, -hit, false);
        // The same object must come back with its position and full opacity set anew, not left as
        // the end of its last use had them.
        Assert.Equal((number, -hit, 1), (_numbers.ActiveIndicators[0], number.Transform.Position, number.DamageAmountText.Alpha));
    }

    [Fact]
    public void Hundreds_of_numbers_coming_and_going_allocate_nothing()
    {
        // Adds eight numbers on each update of a long tween. The run of two seconds outlasts a
        // number's life several times, so numbers are already being reused when allocation is
        // measured.
        Tween.Value(Root, 0, 1, 99, _ =>
        {
            for (var i = 0; i < 8; i++) _numbers.ShowDPI(12.5f, default, false);
        });
        Host.Run(2);
        Assert.Equal(0, Host.SteadyAllocation());
        Assert.True(_numbers.ActiveIndicators.Count > 200);
    }

    [Fact]
    public void A_pop_up_text_rises_from_over_its_target()
    {
        Spawn(PopUpTexts.Build);
        Root.Add(new Camera());
        Root.Add(new PopTextInvoker
        {
            prefix = "+",
            suffix = "%",
            numberPrecision = 2,
            worldPositionTarget = Root.Transform,
            positionOffset = Vector3.UnitX,
            duration = 2,
        }).ShowPopText(3.14159f);
        var pop = Scenes.Find<PopText>()!;
        Assert.Equal("+3.14%", pop.textUI.Content);
        Host.Takes(2, () => !pop.Object.ActiveSelf);
        // Read after the text has hidden, so this is the end of its rise, in screen units: 960 +
        // 85.33 = 1045.33 up.
        Roughly.Equal(new Vector3(660, 960 + 1920 / 22.5f, 0), pop.Transform.Position);
    }
}
