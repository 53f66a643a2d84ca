/*
 * Starts the chosen battle, lets a BattleBot play it to the end and reports the outcome. Pictures
 * are taken from the bot's Watch hook, so they fall between decisions and never in the middle of
 * one.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Cogfall.Playtest;

internal sealed class BattleCommand : PlaytestCommand
{
    private const float SecondsBetweenShots = 5;

    private readonly Option<int> _chapter, _stage, _seed;
    private readonly Option<bool> _idle;
    private readonly Option<string?> _shots;

    public BattleCommand() : base("battle", "Plays one battle with the starting kit.")
    {
        _chapter = Option("--chapter", "The chapter, from 1.", 1);
        _stage = Option("--stage", "The stage, from 1.", 1);
        _seed = Option("--seed", "The seed of the run.", 1);
        _idle = Option("--idle", "Pick cards, but never move or jump.", false);
        _shots = Option<string?>("--shots", "A folder for a picture every few seconds.", null);
    }

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        using var host = GameHost.InBattle(arguments.GetValue(_chapter), arguments.GetValue(_stage), new HostOptions { Seed = arguments.GetValue(_seed) });
        var (start, taken) = (Clock.UnscaledTime, 0);
        var result = new BattleBot(host) { Idle = arguments.GetValue(_idle), Watch = Shoot }.Play();
        (report["won"], report["waves"], report["seconds"], report["cards"]) = (result.Won, result.Waves, Math.Round(result.Seconds, 1), result.Cards);
        // Comes after the report is filled in, so if leaving the battle fails, the result is still
        // printed.
        host.Collect();

        void Shoot()
        {
            // Picture n, from 0, is due n × 5 seconds after the start, so one that comes late does
            // not push back the rest. The count moves on only when a picture is taken.
            if (arguments.GetValue(_shots) is { } folder && Clock.UnscaledTime - start >= taken * SecondsBetweenShots)
                host.Screenshot(Path.Combine(folder, $"{taken++:000}.png"));
        }
    }
}
