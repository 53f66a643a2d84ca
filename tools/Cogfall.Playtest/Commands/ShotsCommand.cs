using System.CommandLine;
using System.Text.Json.Nodes;

namespace Cogfall.Playtest;

internal sealed class ShotsCommand : PlaytestCommand
{
    private readonly Argument<string> _folder;
    private readonly Option<string> _only;

    public ShotsCommand() : base("shots", "Writes a PNG of every screen, popup, weapon, enemy, boss attack and theme.")
    {
        _folder = Folder("Where the pictures go.");
        _only = Option("--only", "Only the sets whose names hold this text.", "");
    }

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        var files = 0;
        foreach (var set in Program.Instances<ShotSet>().Where(set => set.Name.Contains(arguments.GetValue(_only)!, StringComparison.OrdinalIgnoreCase)))
        {
            set.Folder = arguments.GetValue(_folder)!;
            Attempt(set.Name, set.Take);
            files += set.Files;
        }

        report["files"] = files;
    }
}
