/*
 * Walks from the lobby through a first battle and reports where each button on the way is. Take
 * waits for a button, notes its centre and then taps it, which leads on to the next screen, so the
 * calls must stay in the order of play.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Cogfall.Playtest;

/// <summary>Lets a script that drives the real window find its buttons, wherever the layout has put them.</summary>
internal sealed class LocateCommand()
    : PlaytestCommand("locate", "Says where the buttons of a first battle are, from Play to Collect, in pixels from the top left of a 540x960 window.")
{
    protected override void Run(ParseResult arguments, JsonObject report)
    {
        using var host = GameHost.InLobby();
        Take("play", () => GameHost.FindButton("Play"));
        host.WaitForScene(SceneType.Gameplay);
        Take("card", () => CardChooser.Instance.Cards.Select(card => card.button).FirstOrDefault(GameHost.CanPress));
        host.WaitUntil(() => GameManager.Instance.GameState == GameState.Gameplay);
        // A hit that no health survives brings up the revive prompt without playing the battle
        // out.
        PlayerController.Instance.OnTakeDamage(new HitData(float.MaxValue));
        Take("giveUp", () => GameHost.FindButton("Give up"));
        Take("collect", () => GameHost.FindButton("Collect"));

        void Take(string name, Func<Button?> find)
        {
            host.WaitUntil(() => find() is not null, 120, $"the button '{name}'");

            // It may still be on its way in.
            host.Run(2);
            var button = find()!;
            // Converts from the game's screen space to pixels of the picture.
            var at = Vector2.Transform(button.Rect.ScreenBounds.Center, new Viewport(GameHost.PictureWidth, GameHost.PictureHeight).ToSurface);
            report[name] = new JsonArray((int)at.X, (int)at.Y);
            host.Tap(button);
        }
    }
}
