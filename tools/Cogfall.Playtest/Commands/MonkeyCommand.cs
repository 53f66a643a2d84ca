/*
 * Lets a Monkey loose on an enriched profile, then restarts the game to see whether it still
 * accepts its own save. One seed drives both the host and the monkey.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Cogfall.Playtest;

internal sealed class MonkeyCommand : PlaytestCommand
{
    private readonly Option<double> _minutes;
    private readonly Option<int> _seed;

    public MonkeyCommand() : base("monkey", "Presses, drags and turns the wheel at random, on a rich profile.")
    {
        _minutes = Option("--minutes", "How much game time to spend.", 5.0);
        _seed = Option("--seed", "The seed of the run.", 1);
    }

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        var seed = arguments.GetValue(_seed);
        using var host = GameHost.InLobby(new HostOptions { Seed = seed }, () => Monkey.Enrich(seed));
        report["scenesLoaded"] = new Monkey(host, seed).Play((float)arguments.GetValue(_minutes) * 60);
        // The check below needs this restart, which makes the game read what the monkey's run
        // saved.
        host.Restart();
        if (Profile.FoundDamage) throw new InvalidOperationException("The game takes a save of its own for damaged.");
    }
}
