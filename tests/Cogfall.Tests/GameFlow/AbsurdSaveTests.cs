/*
 * Starts the game on saves whose JSON is valid but whose values are absurd, and checks that it
 * mends them or falls back on the backup without losing belongings. Each test case gets its own
 * host with an enriched profile, and the constructor visits the shop so that its offers are in the
 * save too. Spoil rewrites the save inside the callback given to Restart, so the next start reads
 * the spoilt file. Holdings sums up the belongings for comparison before and after.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using NavigationTab;

namespace Cogfall.Tests;

/// <summary>Saves that are well-formed, but hold what no game could have written.</summary>
public sealed class AbsurdSaveTests : IDisposable
{
    private readonly GameHost _host = GameHost.InLobby(prepare: () => Monkey.Enrich(seed: 1));

    public AbsurdSaveTests()
    {
        // The shop saves its offers when it is first seen.
        _host.DismissLobbyNews();
        _host.OpenShop();
    }

    private string SavePath => Path.Combine(_host.ProfileFolder, "cogfall-data", "save.json");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("", "2147483647")]
    [InlineData("", "-2147483648")]
    [InlineData("", "0")]
    [InlineData("", "9000")]
    [InlineData("Value", "\"NaN\"")]
    [InlineData("Id", "\"unheard-of\"")]
    [InlineData("equipmentCategoryId", "\"slot/gun\"")]
    [InlineData("isSelected", "true")]
    [InlineData("isSelected", "false")]
    [InlineData("period_end", "\"9999-12-31T23:59:59Z\"")]
    public void With_no_better_backup_it_is_mended_and_the_game_can_be_played(string nameEnding, string value)
    {
        // Spoil changes the save and also returns its text, so save and backup are equally bad and
        // the game has to mend what it has.
        _host.Restart(() => File.WriteAllText(SavePath + ".bak", Spoil(nameEnding, value)));
        _host.WaitForScene(SceneType.Lobby);
        _host.DismissLobbyNews();
        Assert.False(Profile.UsedBackup);
        // With isSelected true on all items, several would claim one slot; at most one for each
        // category may stay selected.
        Assert.Distinct(RpgEquipmentManager.Instance.GetSelectedEquipments().Select(item => item.equipmentCategoryId));
        // An item whose Id was spoilt has no data to go with it, so it must not survive loading in
        // that state.
        Assert.All(Belongings.Items, item => Assert.NotNull(RpgEquipmentManager.Instance.DataOf(item)));
        foreach (var tab in new[] { TabType.Shop, TabType.Weapon, TabType.Equipment, TabType.Battle })
        {
            _host.OpenTab(tab);
            _host.Run(1);
            // Finds a minus sign before a digit only at the start or after a space, x, slash or
            // plus. "x-5" is caught, while a range such as "10-20" passes.
            Assert.All(GameHost.VisibleTexts(), text => Assert.DoesNotMatch(@"(^|[ x/+])-\d|NaN", text.Content));
        }

        _host.StartBattle();
        new BattleBot(_host).Play(until: () => Clock.UnscaledTime > 25);
        GameManager.Instance.OnGameEnd(isWin: false);
        _host.Collect();
        new Monkey(_host, seed: 1).Play(30);

        _host.Restart();
        // The second start reads what the game itself wrote after mending and play, so no damage
        // may be left in it.
        Assert.False(Profile.FoundDamage);
    }

    [Fact]
    public void A_sound_backup_is_preferred_and_the_save_is_kept_once()
    {
        var (before, spoilt) = (Holdings(), "");
        _host.Restart(() =>
        {
            // The copy must come before Spoil, or the backup would be spoilt as well.
            File.Copy(SavePath, SavePath + ".bak", overwrite: true);
            spoilt = Spoil("", "-5");
        });

        Assert.Equal(before, Holdings());
        // Comparing the whole list proves that there is exactly one kept file and that it holds
        // the spoilt text unchanged.
        Assert.Equal([spoilt], Directory.GetFiles(Path.Combine(_host.ProfileFolder, "damaged")).Select(File.ReadAllText));
        _host.WaitUntil(() => GameHost.Shows("The last good one is used."));
    }

    [Fact]
    public void A_hoard_of_tickets_is_spent_a_part_at_a_time()
    {
        var items = Belongings.Items.Count;
        Belongings.SetBalance(ResourceType.RPG_Summon, 2000);
        _host.OpenTab(TabType.Equipment);
        _host.Tap("Summon");
        // One tap spends 1000 of the 2000 tickets, two for each of the 500 new items.
        Assert.Equal((1000, items + 500), (Belongings.Balance(ResourceType.RPG_Summon), Belongings.Items.Count));
    }

    [Theory]
    [InlineData(365)]
    [InlineData(-365)]
    public void A_year_on_the_clock_loses_nothing(int days)
    {
        var before = Holdings();
        _host.Restart(() => _host.DeviceClock.Now += TimeSpan.FromDays(days));
        _host.WaitForScene(SceneType.Lobby);
        _host.OpenShop();
        Assert.Equal((before, false), (Holdings(), Profile.FoundDamage));
    }

    /// <summary>
    /// Tuples compare by value, so one assertion covers all four sums.
    /// </summary>
    private static (int Chapter, int Gold, int Cards, int Tiers) Holdings() => (
        LevelProgressManager.Instance.CurrentChapterIndex,
        Belongings.Balance(ResourceType.Coin_Gold),
        WeaponDataManager.Instance.GetAllWeaponDatas().Sum(WeaponDataManager.Instance.GetWeaponSelfCardCount),
        Belongings.Items.Sum(item => item.tierNo));

    /// <summary>
    /// Walks down to the plain values. A JSON null is a null node here and yields nothing, so null
    /// fields are never spoilt.
    /// </summary>
    private static IEnumerable<JsonNode> Leaves(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(member => Leaves(member.Value)),
        JsonArray list => list.SelectMany(Leaves),
        _ => node is null ? [] : [node],
    };

    /// <summary>Puts the value in every field of the save whose name ends so; with no ending, in every number. The version is spared.</summary>
    private string Spoil(string nameEnding, string value)
    {
        var save = JsonNode.Parse(File.ReadAllText(SavePath))!;
        // The ending is matched by case against the whole path, so "Id" also hits
        // equipmentCategoryId. The list is built first because replacing nodes while walking the
        // tree would break the walk.
        var fields = Leaves(save).Where(leaf => !leaf.GetPath().Contains("version") &&
            (nameEnding == "" ? leaf.GetValueKind() == JsonValueKind.Number : leaf.GetPath().EndsWith(nameEnding, StringComparison.Ordinal))).ToList();
        // Without this, a renamed field would leave the save sound and the test would pass for
        // nothing.
        Assert.NotEmpty(fields);
        // The value is parsed anew for each field because a JsonNode can have only one parent.
        foreach (var field in fields) field.ReplaceWith(JsonNode.Parse(value));
        File.WriteAllText(SavePath, save.ToJsonString());
        return save.ToJsonString();
    }
}
