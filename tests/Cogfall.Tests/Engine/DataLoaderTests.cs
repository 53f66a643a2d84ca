/*
 * Tests the loading of data assets from text into typed objects. The loader looks for asset types
 * in the assembly named by the game definition, which is how it finds the private Mouse class
 * below. One test binds each kind of field, the other feeds in wrong files and checks the position
 * and the reason in the error.
 */
namespace Cogfall.Tests;

public class DataLoaderTests : BareTest
{
    private static readonly GameDefinition Game = new() { Scenes = [], Code = [typeof(DataLoaderTests).Assembly] };

    private enum Mood { Calm, Cross }

    [Fact]
    public void Fields_bind_by_name_and_ids_may_point_ahead()
    {
        // Legs and legs both reach the field _legs, so case and the leading underscore do not
        // matter. Pip names pop as its friend before pop is defined, so references can only be
        // resolved after all entries have been read.
        Assets.LoadText(Game, "mice.yaml", """
            Mouse:
              pip: { Legs: 4, friend: pop, mood: Cross, home: [1, 2.5], fur: "#FF0000", icon: currency/gold, hoard: { cheese: [1, 2] } }
              pop: { legs: 3 }
            """);
        var pip = Assets.Get<Mouse>("pip");
        Assert.Equal((4, Mood.Cross, new Vector2(1, 2.5f), Color.Red), (pip._legs, pip.mood, pip.home, pip.fur));
        Assert.Equal((Assets.Get<Mouse>("pop"), Art.Get("currency/gold")), (pip.friend, pip.icon));
        Assert.Equal([1, 2], pip.hoard["cheese"]);
    }

    /// <summary>
    /// The wrong entry is on the third line in each row, so the position is the same for all. This
    /// includes faults found only after parsing, such as an unknown friend or too many legs. The
    /// second pip is refused as a duplicate, and the unclosed bracket has an empty reason, so only
    /// its position is checked.
    /// </summary>
    [Theory]
    [InlineData("  pop: { legs: 4, tail: 1 }", "has no field 'tail'")]
    [InlineData("  pop: { mood: Calm }", "needs '_legs'")]
    [InlineData("  pop: { legs: many }", "'many' is not")]
    [InlineData("  pop: { legs: 4, mood: Glad }", "'Glad' is not")]
    [InlineData("  pop: { legs: 4, friend: pup }", "no Mouse 'pup'")]
    [InlineData("  pop: { legs: 4, icon: nowhere }", "no sprite 'nowhere'")]
    [InlineData("  pop: { legs: 4, nest: Nowhere }", "no such template")]
    [InlineData("  pop: { legs: 4, fur: \"#12\" }", "not a colour")]
    [InlineData("  pop: { legs: 4, home: [1] }", "expected 2 numbers")]
    [InlineData("  pop: { legs: 9 }", "pop: too many legs")]
    [InlineData("  pip: { legs: 4 }", "pip")]
    [InlineData("  pop: { legs: [4 }", "")]
    [InlineData("Rat: { pop: }", "no asset type 'Rat'")]
    public void A_wrong_file_is_refused_with_its_name_the_line_and_the_reason(string thirdLine, string reason)
    {
        var error = Assert.Throws<DataException>(() => Assets.LoadText(Game, "mice.yaml", $"Mouse:\n  pip: {{ legs: 4 }}\n{thirdLine}"));
        Assert.StartsWith("mice.yaml:3: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    private sealed class Mouse : DataAsset
    {
        /// <summary>
        /// Being required makes this the one field that an entry may not leave out.
        /// </summary>
        internal required int _legs;
        internal Mouse? friend;
        internal Mood mood;
        internal Vector2 home;
        internal Color fur;
        internal Sprite? icon;
        internal Template? nest;
        internal Dictionary<string, List<int>> hoard = [];

        /// <summary>
        /// The loader adds the asset's id and position to each text returned here. Four legs are
        /// still allowed; nine are refused.
        /// </summary>
        protected override IEnumerable<string> Problems() => _legs > 4 ? ["too many legs"] : [];
    }
}
