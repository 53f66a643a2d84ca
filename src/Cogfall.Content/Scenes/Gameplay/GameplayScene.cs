namespace Cogfall.Content;

internal static class GameplayScene
{
    public static void Build(SceneObject root)
    {
        var screen = root.Canvas("Hud", CanvasOrder.Screen);
        screen.Veil(Palette.PanelDeep);
        screen.TextButton("Collect", Tone.Green, 460, 150).OnClick.Add(() => SceneLoader.Instance.LoadScene(SceneType.Lobby, null, true));
    }
}
