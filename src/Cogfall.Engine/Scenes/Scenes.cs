namespace Cogfall.Engine;

/// <summary>The loaded scenes, and the search for components in them.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<(Action Work, SceneOperation Operation)> Requests = [];
    private static IReadOnlyList<SceneDefinition> _definitions = [];
    private static Scene? _active;

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The scene that receives objects made without a parent.</summary>
    public static Scene Active => _active ?? Persistent;

    /// <summary>How many scenes the game has.</summary>
    public static int Count => _definitions.Count;

    /// <summary>The active scene's place in the game's list.</summary>
    public static int ActiveIndex => _definitions.ToList().FindIndex(scene => scene.Name == Active.Name);

    internal static Scene Persistent { get; private set; } = null!;

    private static IEnumerable<Scene> All => Persistent is null ? [] : LoadedScenes.Prepend(Persistent);

    public static bool IsLoaded(string name) => LoadedScenes.Exists(scene => scene.Name == name);

    public static void SetActive(string name) => _active = LoadedScenes.Last(scene => scene.Name == name);

    /// <summary>Loads a scene beside the loaded ones.</summary>
    public static SceneOperation LoadAdditive(string name)
    {
        var definition = _definitions.First(scene => scene.Name == name);
        return Request(() => LoadNow(definition));
    }

    /// <summary>Loads a scene by its place in the game's list, in place of all loaded ones.</summary>
    public static SceneOperation Load(int index)
    {
        var definition = _definitions[index];
        return Request(() =>
        {
            UnloadAll();
            LoadNow(definition);
        });
    }

    public static SceneOperation Unload(string name) => Request(() =>
    {
        if (LoadedScenes.Find(scene => scene.Name == name) is { } loaded) UnloadNow(loaded);
    });

    /// <summary>Any one component of the type on an active object. It walks every scene: keep the answer.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        All.Where(scene => scene.Root.ActiveInHierarchy).Select(scene => scene.Root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. All.SelectMany(scene => scene.Root.GetAllInChildren<T>(includeInactive))];

    internal static void Open(IReadOnlyList<SceneDefinition> definitions)
    {
        _definitions = definitions;
        Persistent = new Scene("Persistent");
        Persistent.Root.Release();
    }

    internal static void Close()
    {
        Requests.Clear();
        UnloadAll();
        Persistent?.Root.DestroyNow();
        Persistent = null!;
    }

    internal static void LoadNow(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name);
        Log.Guard(() => definition.Build(scene.Root), scene.Root);
        LoadedScenes.Add(scene);

        // What its components make while they wake and start belongs to it, and goes when it goes.
        var before = _active;
        _active = scene;
        scene.Root.Release();
        Lifecycle.StartPending();
        _active = before ?? scene;
        Log.Info($"Loaded the scene {scene.Name}.");
    }

    internal static void ServeRequests()
    {
        for (var count = Requests.Count; count > 0 && Requests.TryDequeue(out var request); count--)
        {
            request.Work();
            request.Operation.IsDone = true;
        }
    }

    private static SceneOperation Request(Action work)
    {
        var operation = new SceneOperation();
        Requests.Enqueue((work, operation));
        return operation;
    }

    private static void UnloadAll()
    {
        while (LoadedScenes.Count > 0) UnloadNow(LoadedScenes[^1]);
    }

    private static void UnloadNow(Scene scene)
    {
        scene.Root.DestroyNow();
        LoadedScenes.Remove(scene);
        Stage.Prune();
        if (_active == scene) _active = LoadedScenes.FirstOrDefault();
    }
}
