namespace Cogfall.GameFlow;

/// <summary>Starts the first load, once the boot scene is up.</summary>
internal sealed class CommonSceneManager : Component
{
    protected override void OnStart() => SceneLoader.Instance.Initialize(null);
}
