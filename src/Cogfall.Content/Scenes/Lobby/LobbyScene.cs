namespace Cogfall.Content;

internal static class LobbyScene
{
    public static void Build(SceneObject root)
    {
        var screen = root.Canvas("Lobby", CanvasOrder.Screen);
        screen.Veil(Palette.PanelShade);
        screen.TextButton("PLAY", Tone.Brass, 540, 200, 120).Named("Play").At(0, -500)
            .OnClick.Add(() => SceneLoader.Instance.LoadScene(SceneType.Gameplay, null, true));
        ShopEntrance.Build(root, screen);
    }
}
