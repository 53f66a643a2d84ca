/*
 * Times a bot's battle in a visible window. The pacer's Frame goes into HostOptions, so each
 * GameHost.Step calls it in place of the host's own unseen frame. Once the battle is reached and
 * the weapons are mounted, statistics are attached, the bot plays, and the percentiles are
 * reported.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Cogfall.Desktop;

namespace Cogfall.Playtest;

internal sealed class WindowCommand : PlaytestCommand
{
    private readonly Option<int> _chapter, _stage, _seconds;

    public WindowCommand() : base(
        "window",
        "Times the frames of a battle that the bot plays in the real window, at its real pace, with every weapon that can be mounted.")
    {
        _chapter = Option("--chapter", "The chapter, from 1.", 1);
        _stage = Option("--stage", "The stage, from 1.", 1);
        _seconds = Option("--seconds", "When to stop, if the battle has not ended.", 600);
    }

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        // Window, pacer and host are disposed in reverse order, so the host stops the game while
        // the other two still exist.
        using var window = new GameWindow((GameHost.PictureWidth, GameHost.PictureHeight));
        using var pacer = new FramePacer(window);

        // The starting kit is no match for a late stage, so the miner is made to outlast it.
        using var host = GameHost.InBattle(arguments.GetValue(_chapter), arguments.GetValue(_stage), new HostOptions { Frame = pacer.Frame }, EndlessCrowd.ToughenMiner);
        EndlessCrowd.MountEveryWeapon();
        // Set only now, so that frames of the lobby and of loading stay out of the percentiles;
        // the time limit also counts from here.
        var (frames, end, crowd) = (pacer.Statistics = new FrameStatistics(), Clock.UnscaledTime + arguments.GetValue(_seconds), 0);
        new BattleBot(host) { Watch = () => crowd = Math.Max(crowd, EnemyManager.Instance.AliveEnemyCount) }.Play(() => Clock.UnscaledTime >= end);

        (report["openGl"], report["frames"], report["mostEnemies"]) = (window.UsesGl, frames.Count, crowd);
        (report["medianMs"], report["p99Ms"], report["p999Ms"]) = (frames.Percentile(0.5), frames.Percentile(0.99), frames.Percentile(0.999));
        report["residentMb"] = FrameStatistics.PeakResidentMegabytes;
    }
}
