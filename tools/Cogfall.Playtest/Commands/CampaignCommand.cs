/*
 * Plays battle after battle on one profile, until enough chapters are cleared or a stage has been
 * lost ten times in a row. After each battle it prints a line, returns to the lobby and, unless
 * told not to, has LobbyBot spend the rewards before the next.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Cogfall.Playtest;

internal sealed class CampaignCommand : PlaytestCommand
{
    private const int MostLossesOnAStage = 10;

    private readonly Option<int> _chapters, _seed;
    private readonly Option<bool> _noUpgrades;

    public CampaignCommand() : base("campaign", "Plays from a fresh profile, spending its rewards between battles.")
    {
        _chapters = Option("--chapters", "How many chapters to clear.", 10);
        _seed = Option("--seed", "The seed of the run.", 1);
        _noUpgrades = Option("--no-upgrades", "Never summon, equip or upgrade.", false);
    }

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        using var host = GameHost.InLobby(new HostOptions { Seed = arguments.GetValue(_seed) });
        var progress = LevelProgressManager.Instance;
        for (int battles = 1, losses = 0; progress.CurrentChapterIndex < arguments.GetValue(_chapters) && losses < MostLossesOnAStage; battles++)
        {
            // Read before the battle, because a win can move the progress on before the line is
            // printed.
            var stage = $"{progress.CurrentChapterIndex + 1}-{progress.CurrentStageIndex + 1}";
            host.StartBattle();
            var result = new BattleBot(host).Play();
            var miner = PlayerController.Instance;
            Console.WriteLine(
                $"{stage} {(result.Won ? "won" : "lost")}: {result.Waves} waves, {result.Seconds:0} s, {result.Cards} cards, " +
                $"{UIRevive.Instance.GetReviveCount()} revives, health {miner.CurrentHP:0} of {miner.TotalHP:0}");
            // A win clears the count, so only losses in a row add up. The report is updated after
            // every battle, so a later failure still leaves the latest figures in it.
            losses = result.Won ? 0 : losses + 1;
            (report["stagesWon"], report["battles"]) = (progress.IncrementalStageIndex, battles);

            host.Collect();
            host.DismissLobbyNews();
            if (!arguments.GetValue(_noUpgrades)) LobbyBot.SpendRewards(host);
        }
    }
}
