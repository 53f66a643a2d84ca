/*
 * Runs each ShotSet whose name matches and adds up the files. Each set goes through Attempt, so
 * one that throws counts as an error and the others still run.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Cogfall.Desktop;

namespace Cogfall.Playtest;

internal sealed class ShotsCommand : PlaytestCommand
{
    private readonly Argument<string> _folder;
    private readonly Option<string> _only;
    private readonly Option<bool> _gl;

    public ShotsCommand() : base("shots", "Writes a PNG of every screen, popup, weapon, enemy, boss attack and theme.")
    {
        _folder = Folder("Where the pictures go.");
        _only = Option("--only", "Only the sets whose names hold this text.", "");
        _gl = Option("--gl", "Draw through OpenGL, as the window does, and fail where that looks different. It needs a display.", false);
    }

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        using var window = arguments.GetValue(_gl) ? new GameWindow((GameHost.PictureWidth, GameHost.PictureHeight)) : null;
        // Thrown outside Attempt's loop over the sets, so without OpenGL the command fails before
        // it takes a picture.
        if (window is not null) GameHost.GlSurface = window.UsesGl ? window.CreateSurface : throw new WindowException("There is no OpenGL.");
        var files = 0;
        foreach (var set in Program.Instances<ShotSet>().Where(set => set.Name.Contains(arguments.GetValue(_only)!, StringComparison.OrdinalIgnoreCase)))
        {
            set.Folder = arguments.GetValue(_folder)!;
            Attempt(set.Name, set.Take);
            // Reached even when the set has failed, so the files it counted until then are
            // included.
            files += set.Files;
        }

        report["files"] = files;
    }
}
