/*
 * Plays the chosen stage through Soak.Play and reports four figures from each census it returns.
 * Each figure becomes its own JSON array in the order of the censuses, so the same index in all
 * four arrays belongs to the same census, and growth shows along an array.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Cogfall.Playtest;

internal sealed class SoakCommand : PlaytestCommand
{
    private const float LongestBattle = 600;

    private readonly Option<int> _battles, _chapter, _stage;

    public SoakCommand() : base("soak", "Plays one stage again and again, and counts objects, subscriptions and managed memory after each battle.")
    {
        _battles = Option("--battles", "How many.", 30);
        _chapter = Option("--chapter", "The chapter, from 1.", 1);
        _stage = Option("--stage", "The stage, from 1.", 5);
    }

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        var counts = Soak.Play(arguments.GetValue(_battles), arguments.GetValue(_chapter), arguments.GetValue(_stage), LongestBattle);
        report["liveObjects"] = Series(census => census.LiveObjects);
        report["destroyedObjects"] = Series(census => census.DestroyedObjects);
        report["subscriptions"] = Series(census => census.Subscriptions);
        report["managedKb"] = Series(census => census.ManagedKilobytes);

        // Walks the counts anew for each figure; the cast turns each long into the JsonNode that a
        // JsonArray holds.
        JsonArray Series(Func<Census, long> figure) => [.. counts.Select(census => (JsonNode)figure(census))];
    }
}
