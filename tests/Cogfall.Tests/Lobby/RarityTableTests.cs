/*
 * Checks how an amount is shared out among rarities by weight, and what names and colours rarities
 * have.
 */
namespace Cogfall.Tests;

public class RarityTableTests : BareTest
{
    /// <summary>
    /// The weights are 50, 25, 15, 8 and 2, and an amount of 0 asks for percentages. None is
    /// skipped: Common and Rare give 50/75 = 67 and 25/75 = 33. For 10 items 2% would round to 0
    /// but is raised to 1, and what rounding leaves over goes to the first row, so three equal
    /// shares become 4, 3 and 3.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "50 25 15 8 2")]
    [InlineData(null, 10, "5 2 2 1 1")]
    [InlineData(null, 30, "15 8 4 2 1")]
    [InlineData("Epic Legendary Eternal", 10, "6 3 1")]
    [InlineData("Common None Rare", 0, "67 33")]
    [InlineData("Rare Rare Rare", 10, "4 3 3")]
    [InlineData("None", 10, "")]
    public void Items_are_shared_out_with_at_least_one_each(string? rarities, int amount, string counts) =>
        Assert.Equal(
            counts,
            string.Join(' ', new RarityChanceData().GetChanceInfos(rarities?.Split().Select(Enum.Parse<RarityType>).ToList(), amount).Select(row => row.value)));

    [Fact]
    public void A_rarity_has_a_coloured_name_and_none_has_nothing()
    {
        Assert.Equal("<color=#FF0000> Rare</color>", (RarityData.GetRarityInfo(RarityType.Rare)! with { color = Color.Red }).GetNameWithColor());
        Assert.Equal((null, Color.Black), (RarityData.GetName(RarityType.None), RarityData.GetColor(RarityType.None)));
    }
}
