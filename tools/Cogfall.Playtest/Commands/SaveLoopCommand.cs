using System.CommandLine;
using System.Text.Json.Nodes;

namespace Cogfall.Playtest;

/// <summary>A process that is always saving, for a test to kill.</summary>
internal sealed class SaveLoopCommand : PlaytestCommand
{
    /// <summary>A preference that changes in the same frame as the gold, and so must always equal it.</summary>
    public const string Receipts = "receipts";

    private const int Frames = 20_000;

    private readonly Argument<string> _profile;

    public SaveLoopCommand() : base("save-loop", "Earns a coin and saves in every frame, on a real profile. It prints a line once it is under way.")
    {
        Hidden = true;
        _profile = Folder("The profile.");
    }

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        Runtime.Start(CogfallGame.Definition with { Scenes = [] }, new RunOptions { ProfileFolder = arguments.GetValue(_profile)! });
        for (var frame = 0; frame < Frames; frame++)
        {
            ResourceManager.Instance.AddResource(ResourceType.Coin_Gold, 1);
            Preferences.SetInt(Receipts, Preferences.GetInt(Receipts) + 1);
            Runtime.Frame(GameHost.FrameSeconds);
            if (frame == 1) Console.WriteLine("Saving.");
        }

        Runtime.Stop();
    }
}
