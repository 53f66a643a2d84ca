/*
 * Measures each catalogue weapon in a battle of its own, with one seed for them all, and reports
 * the rates by id.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Cogfall.Playtest;

internal sealed class WeaponsCommand : PlaytestCommand
{
    private readonly Option<int> _seed;

    public WeaponsCommand() : base("weapons", "Measures each weapon's damage per second, and the ratio of the strongest to the weakest.") =>
        _seed = Option("--seed", "The seed of the runs.", 1);

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        var rates = WeaponBalance.CatalogueIds().ToDictionary(id => id, id => WeaponBalance.Measure(id, arguments.GetValue(_seed)));
        foreach (var (id, rate) in rates) report[id] = Math.Round(rate, 1);
        // Taken from the unrounded rates, so it can differ slightly from dividing the reported
        // ones.
        report["ratio"] = Math.Round(rates.Values.Max() / rates.Values.Min(), 2);
    }
}
