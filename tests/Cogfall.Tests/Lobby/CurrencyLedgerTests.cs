/*
 * Tests the currency balances of ResourceManager and, for the limits, the equipment materials
 * beside them. Amounts are changed through the public calls or directly on the databases, then
 * read back from the manager, from a counter on screen or from the saved JSON.
 */
using System.Text.Json.Nodes;

namespace Cogfall.Tests;

public sealed class CurrencyLedgerTests : IDisposable
{
    private const ResourceType Silver = ResourceType.Coin_Silver;

    /// <summary>
    /// The test framework builds a new instance of the class for each test, so each starts with its
    /// own host, which Dispose ends.
    /// </summary>
    private readonly GameHost _host = new();

    private static ResourceManager Ledger => ResourceManager.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_what_is_affordable_is_taken_and_counters_follow()
    {
        var root = new SceneObject("Counter");
        var counter = root.Add(new UIResourceTracker { ResourceType = Silver, _icon = root.Icon(null, 50), _text = root.Label("", 40) });
        Ledger.AddResource(Silver, 1250);
        _host.Step();
        // One more than the balance is refused as a whole: the counter stays at 1250, shown as
        // 1.25K, and the exact amount can still be taken.
        Assert.False(Ledger.SubtractResource(Silver, 1251));
        Assert.Equal(("1.25K", Art.Get("currency/silver")), (counter._text.Content, counter._icon.Sprite));
        Assert.True(Ledger.SubtractResource(Silver, 1250));
        Assert.Equal("0", counter._text.Content);
    }

    [Fact]
    public void Balances_are_saved_under_their_key_and_field_names()
    {
        Ledger.AddResource(Silver, 50);
        // An amount for None is accepted without an error but not kept.
        Ledger.AddResource(ResourceType.None, 50);
        _host.Restart();
        Assert.Equal((50, 0), (Ledger.GetRemainingAmount(Silver), Ledger.GetRemainingAmount(ResourceType.None)));
        Assert.Contains("""{"uniqueKey":{"uniqueId":"silver"},"amount":50}""", SaveStore.Load<JsonArray>("ResourceSaveDataKey", []).ToJsonString());
    }

    [Fact]
    public void Currencies_and_materials_stop_at_the_limits_instead_of_wrapping()
    {
        var materials = RpgEquipmentManager.Instance.rpgSpecificResourceDatabase;
        Assert.Equal(
            (int.MaxValue, int.MaxValue),
            AfterThree(int.MaxValue, (ledger, amount) => ledger.ChangeResourceAmount(Silver, amount), materials.AddRpgSpecificResource));
        // Goes on from the balances at int.MaxValue left by the first half. The first deduction
        // gives 0, the second -int.MaxValue, and the third would pass int.MinValue, so fewer than
        // three rounds would not reach the lower limit.
        Assert.Equal(
            (int.MinValue, int.MinValue),
            AfterThree(int.MaxValue, (ledger, amount) => ledger.DeductResourceAmount(Silver, amount), materials.SubtractRpgSpecificResource));

        (int, int) AfterThree(int amount, Action<ResourceDatabase, int> currency, Action<string, int> material)
        {
            for (var i = 0; i < 3; i++)
            {
                currency(Ledger.resourceDatabase, amount);
                material("oil", amount);
            }

            return (Ledger.GetRemainingAmount(Silver), materials.GetRpgSpecificResourceAmount("oil"));
        }
    }
}
