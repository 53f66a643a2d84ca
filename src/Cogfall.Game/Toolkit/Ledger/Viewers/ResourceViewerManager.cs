/*
 * Maps currency ids to counters in OnWake and serves static calls, which do nothing without an
 * Instance. FlyIn and FlyOut look up the counter, get an icon from the pool through Take and
 * launch it. The counter reacts on landing for FlyIn, and when the start delay ends for FlyOut.
 * Without a counter or a free icon there is no flight.
 */
namespace Qubo;

/// <summary>Flies icons into and out of the counters that it had when it woke. It belongs on a canvas.</summary>
internal sealed class ResourceViewerManager : SingletonNonpersistent<ResourceViewerManager>
{
    internal required List<ResourceViewer> resourceViewers;
    internal required EzPool animatedIconPool;
    private readonly Dictionary<int, ResourceViewer> _resourceViewerDictionary = [];
    private Camera? _cam;

    public static void ShowResourceFlyFromWorld(ResourceData resourceData, Vector3 startPositionWorld, float delay = 0, float startingScale = 1) =>
        Instance?.FlyIn(resourceData, Instance.OnScreen(startPositionWorld), delay, startingScale);

    public static void ShowResourceFlyFromScreen(ResourceData resourceData, Vector3 startPositionScreen, float delay = 0) =>
        Instance?.FlyIn(resourceData, startPositionScreen, delay, 1);

    public static void ShowResourceFlyToWorld(ResourceData resourceData, Vector3 endPositionWorld, float delay = 0, float endingScale = 1) =>
        Instance?.FlyOut(resourceData, Instance.OnScreen(endPositionWorld), delay, endingScale);

    public static void ShowResourceFlyToScreen(ResourceData resourceData, Vector3 endPositionScreen, float delay = 0) =>
        Instance?.FlyOut(resourceData, endPositionScreen, delay, 1);

    /// <summary>Flies any sprite to a transform, which pops when it arrives.</summary>
    public static void ShowFlyingImage(Sprite sprite, Vector3 startPositionScreen, Transform endTransform, float delay = 0) =>
        Instance?.Take(delay)?.SetFlyDuration(0.6f).Fly(sprite, startPositionScreen, endTransform.Position).OnReached += _ =>
        {
            // The target may be gone by the time the icon lands.
            if (endTransform.IsAlive()) ResourceViewer.Pop(endTransform);
        };

    protected override void OnWake()
    {
        base.OnWake();
        _cam = Camera.Main;
        foreach (var viewer in resourceViewers)
        {
            // The first counter listed for a currency wins, and one without a currency is left
            // out.
            if (viewer.ResourceData is { } resource) _resourceViewerDictionary.TryAdd(resource.Id, viewer);
        }
    }

    private void FlyIn(ResourceData resource, Vector3 start, float delay, float scale)
    {
        if (CounterOf(resource) is not { } counter) return;
        // The icon aims at the counter's place at launch. The counter may be destroyed during the
        // flight, hence the second check on landing.
        Take(delay)?.SetStartScale(new Vector3(scale)).Fly(resource.Icon, start, counter.Icon.Transform.Position).OnReached += _ => counter.OrNull()?.ReceiveImage();
    }

    private void FlyOut(ResourceData resource, Vector3 end, float delay, float scale)
    {
        // Looks for the counter first, since an icon that was taken and then not flown would not
        // return to the pool.
        if (CounterOf(resource) is not { } counter || Take(delay) is not { } icon) return;
        // Runs in real time, as the flight does, so that the counter still pops as the icon sets
        // off when game time is slowed or paused.
        counter.After(delay, counter.ReceiveImage, realTime: true);
        icon.SetEndScale(new Vector3(scale)).Fly(resource.Icon, counter.Icon.Transform.Position, end);
    }

    private ResourceViewer? CounterOf(ResourceData resource) => _resourceViewerDictionary.GetValueOrDefault(resource.Id).OrNull();

    private FlyingImage? Take(float delay) =>
        animatedIconPool.GetPoolObject<FlyingImage>(Transform)?.SetStartDelay(delay).SetStartScatter(new Vector3(7, 7, 0)).SetBend(30);

    /// <summary>
    /// Looks for the camera again if there was none in OnWake; one must exist by now.
    /// </summary>
    private Vector3 OnScreen(Vector3 world) => (_cam ??= Camera.Main)!.WorldToScreen(world);
}
