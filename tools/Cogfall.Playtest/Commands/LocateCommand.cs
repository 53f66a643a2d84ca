using System.CommandLine;
using System.Text.Json.Nodes;

namespace Cogfall.Playtest;

/// <summary>Lets a script that drives the real window find a button, wherever the layout has put it.</summary>
internal sealed class LocateCommand : PlaytestCommand
{
    private readonly Option<string> _button;

    public LocateCommand() : base("locate", "Says where a button of a new player's lobby is, in pixels from the top left of a 540x960 window.") =>
        _button = Option("--button", "The button's name.", "Play");

    protected override void Run(ParseResult arguments, JsonObject report)
    {
        using var host = GameHost.InLobby();
        var name = arguments.GetValue(_button)!;
        host.WaitUntil(() => GameHost.FindButton(name) is not null, what: $"a button named '{name}'");
        var at = Vector2.Transform(GameHost.FindButton(name)!.Rect.ScreenBounds.Center, new Viewport(GameHost.PictureWidth, GameHost.PictureHeight).ToSurface);
        (report["x"], report["y"]) = ((int)at.X, (int)at.Y);
    }
}
