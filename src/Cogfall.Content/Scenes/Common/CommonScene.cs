namespace Cogfall.Content;

/// <summary>The boot scene, which stays loaded: what is drawn over both the lobby and the battle.</summary>
internal static class CommonScene
{
    public static void Build(SceneObject root)
    {
        PopUpTexts.Build(root);
        Toasts.Build(root);
        CheatPanel.Build(root);
        ShutterCover.Build(root);
        OverlayCanvas.Build(root);
        root.Add(new CommonSceneManager());
    }
}
