/*
 * Checks random rolls by their share of successes, and levels by a small experience curve.
 */
namespace Cogfall.Tests;

public class RollTests : BareTest
{
    /// <summary>
    /// Whole rolls 0 and 1 out of 0 to 4 succeed for a chance of 1, hence 2/5, but a chance of 0
    /// never does.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2 / 5f, 1 / 5f)]
    [InlineData(4, 1, 4 / 5f)]
    public void Rolls_from_nought_to_four_come_up_in_fifths(int chance, float whole, float fractional)
    {
        Roughly.Equal(whole, Share(() => new Chance(chance, 4, 0).IsSuccess()), 0.02f);
        Roughly.Equal(fractional, Share(() => Chance.IsSuccess(chance, 0f, 4f)), 0.02f);

        static float Share(Func<bool> roll) => Enumerable.Range(0, 10_000).Count(_ => roll()) / 10_000f;
    }

    [Fact]
    public void Xp_reaches_the_top_level_early_and_keeps_it()
    {
        var xp = new XpVisualizer(new XYCurveSO { xyCurve = new((0, 0), (1, 100), (2, 300), (3, 600)) });
        // Level 1 starts at 100 and level 2 at 300, so 150 is a quarter of the way.
        Assert.Equal((0, 1, 2, 0.25f), (xp.GetPreviousLevel(150), xp.GetCurrentLevel(150), xp.GetNextLevel(150), xp.GetProgress(150)));
        // The order matters: reaching 300 fixes the top level, and the later 0 no longer lowers
        // it.
        Assert.Equal((3, 1, 3), (xp.GetCurrentLevel(300), xp.GetProgress(300), xp.GetCurrentLevel(0)));
    }
}
