/*
 * Checks the scene loader: shutters close, scenes are swapped behind them, and they open again
 * even if there is nothing to load. The Common scene stays loaded throughout, as it is the one
 * left when others are unloaded.
 */
namespace Cogfall.Tests;

public class SceneSwitchTests
{
    [Fact]
    public void Play_closes_the_shutters_swaps_the_scene_behind_them_and_the_way_back_leaves_nothing()
    {
        using var host = GameHost.InLobby();
        var loader = SceneLoader.Instance;
        host.Tap("Play");
        host.WaitUntil(() => !Scenes.IsLoaded("Lobby"));
        // Read in the frame in which the lobby is gone: both shutters must already have met at 0,
        // or the swap would be seen.
        Assert.Equal((0, 0, true), (loader.ShutterTop.AnchoredPosition.Y, loader.ShutterBottom.AnchoredPosition.Y, loader.IsCovering));
        host.WaitForScene(SceneType.Gameplay);
        Assert.Equal(["Common", "Gameplay"], Scenes.Loaded.Select(scene => scene.Name));

        var arrived = false;
        loader.LoadScene(SceneType.Lobby, () => arrived = true, unloadPreviousScenes: true);
        host.Takes(3.3f, () => arrived, frames: 8);
        Assert.Equal(["Common", "Lobby"], Scenes.Loaded.Select(scene => scene.Name));
        // The loader's own list leaves out Common, though that scene is still loaded.
        Assert.Equal([SceneType.Lobby], loader.loadedSceneTypes);
    }

    [Fact]
    public void A_scene_without_a_name_opens_the_cover_on_nothing()
    {
        using var host = GameHost.InLobby();
        // No scene type has the number 9, so the loader logs this and must still finish the
        // switch.
        SceneLoader.Instance.LoadScene((SceneType)9, null, unloadPreviousScenes: true);
        host.WaitForScene(SceneType.Common);
        Assert.Contains("scene to load not found or null", host.Lines);
    }
}
