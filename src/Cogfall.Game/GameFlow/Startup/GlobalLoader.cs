namespace Cogfall.GameFlow;

/// <summary>Makes the "Global" object, which carries services through the whole run.</summary>
internal static class GlobalLoader
{
    private static SceneObject? globalPrefabInstance;

    // After the hooks that reset static state, since the services subscribe as they wake.
    [BeforeFirstScene(order: 1)]
    public static void LoadGlobalPrefab()
    {
        if (globalPrefabInstance.IsAlive()) return;
        if (Assets.Find<BuiltInTemplate>("Global") is not { } global)
        {
            Log.Warning("Global prefab not found in Resources folder.");
            return;
        }

        globalPrefabInstance = global.Template.InstantiateObject();
        globalPrefabInstance.Name = "Global";
        globalPrefabInstance.KeepAcrossScenes();
    }
}
