/*
 * Turns spawn requests into chains of tweens. The SpawnStuff overloads convert transforms to
 * screen points and end in SpawnItems, which finds the pool and starts the Burst routine. For each
 * icon, Burst runs Place, Spread, Travel and a shrink, each step started by the end of the one
 * before, and then returns the icon to its pool. ItemSpawn sends a single object from the caller
 * through Fly, which uses the same helpers but no pool.
 */
namespace Cogfall.Framework;

/// <summary>Bursts icons from a screen point and flies them to another, in real time.</summary>
internal sealed class UIItemSpawner : Component
{
    internal required Transform holder;
    internal required List<SpawnItemPoolData> spawnItemPools;

    /// <summary>Without one, the main camera.</summary>
    internal Camera? Cam;

    public static UIItemSpawner? Instance { get => field.OrNull(); private set; }

    public SpawnItemPoolData? GetSpawnItemPoolData(SpawnItemType _type) => spawnItemPools.Find(row => row.Type == _type);

    public void SpawnItems(Vector3 spawnPoint, Vector3 targetPosition, ItemBurst burst)
    {
        // A kind without a pool is logged and nothing flies, so OnComplete is not called either.
        // The start is flattened to Z 0, while the target keeps its Z.
        if (GetSpawnItemPoolData(burst.Type) is not { } pool) Log.Warning($"There are no icons of the kind {burst.Type}.");
        else if (Enum.IsDefined(burst.MoveType)) StartRoutine(Burst(spawnPoint with { Z = 0 }, targetPosition, burst, pool));
    }

    public void SpawnStuff(Vector3 _spawnPos, Vector3 _coinTarget, ItemBurst burst) => SpawnItems(_spawnPos, _coinTarget, burst);

    public void SpawnStuff(Transform _spawnPos, Vector3 _coinTarget, ItemBurst burst) => SpawnItems(OnScreen(_spawnPos), _coinTarget, burst);

    public void SpawnStuff(Vector3 _spawnPos, Transform _coinTarget, ItemBurst burst) => SpawnItems(_spawnPos, OnScreen(_coinTarget), burst);

    public void SpawnStuff(Transform _spawnPos, Transform _coinTarget, ItemBurst burst) => SpawnItems(OnScreen(_spawnPos), OnScreen(_coinTarget), burst);

    /// <summary>
    /// A null spawn transform starts the burst at (0, 0, 0).
    /// </summary>
    public void SpawnStuffV2(Transform? _spawnPos, Transform _coinTarget, ItemBurst burst, RenderMode spawnRenderMode, RenderMode targetRenderMode) => SpawnItems(
        _spawnPos is null ? default : OnScreen(_spawnPos, spawnRenderMode == RenderMode.ScreenSpaceCamera),
        OnScreen(_coinTarget, targetRenderMode == RenderMode.ScreenSpaceCamera),
        burst);

    /// <summary>Flies one given object, and leaves it active at scale 0.</summary>
    public void ItemSpawn(SceneObject item, Vector3 spawnPos, Transform target, float radius, Action? OnComplete, float moveTimeMultiplier, Action? OnStart, float delay)
    {
        Log.Info("ItemSpawn : " + target.Object.Name);
        Fly(item, spawnPos, target, radius, OnComplete, moveTimeMultiplier, OnStart, delay);
    }

    /// <summary>
    /// isCameraSpace affects the spawn point alone; Fly converts the target with the default
    /// setting.
    /// </summary>
    public void ItemSpawn(
        SceneObject item,
        Transform spawn,
        Transform target,
        float radius,
        Action? OnComplete,
        float moveTimeMultiplier,
        Action? OnStart,
        float delay,
        bool isCameraSpace) =>
        Fly(item, OnScreen(spawn, isCameraSpace), target, radius, OnComplete, moveTimeMultiplier, OnStart, delay);

    protected override void OnWake()
    {
        // The assignment reads Instance through its getter, so a later spawner takes the place
        // only when OrNull yields null.
        Instance ??= this;
        // Pools create icons under their Holder, so this has to happen before the first burst.
        foreach (var pool in spawnItemPools) pool.Holder = holder;
    }

    /// <summary>
    /// Resets the icon at the start point, since a reused one still has scale 0 and the position
    /// where its last flight ended. The scattered point is only returned; moving there is the job
    /// of Spread or Pop.
    /// </summary>
    private static Vector3 Place(Transform icon, Vector3 start, float radius)
    {
        (icon.Position, icon.LocalScale, icon.LocalRotation) = (start, Vector3.Zero, Quaternion.Identity);
        return start + (Rng.InsideUnitCircle * radius).WithZ();
    }

    /// <summary>
    /// The returned tween is the 0.1 s move, so whatever is chained to it starts while the 0.3 s
    /// growth is still running. The growth begins in OnStart, which makes it wait for the same
    /// delay.
    /// </summary>
    private static Tween Pop(Transform icon, Vector3 to, float delay, float overshoot) =>
        icon.TweenMove(to, 0.1f).Ease(Ease.OutBack, 3).Delay(delay).RealTime().OnStart(() => icon.TweenScale(1, 0.3f).Ease(Ease.OutBack, overshoot).RealTime());

    private static Tween Straight(Transform icon, Vector3 to, float time, float delay, Action? onStart) =>
        icon.TweenMove(to, time).Ease(Ease.InBack, 1).Delay(delay).RealTime().OnStart(() =>
        {
            icon.PunchScale(new Vector3(0.3f), 0.3f, 1, 1).RealTime();
            onStart?.Invoke();
        });

    private static Tween Spread(Transform icon, Vector3 to, int index, MoveType type)
    {
        // Normal icons all pop out together, while Jump and Path icons follow each other 0.02 s
        // apart: the icon with index 5 starts after 0.1 s.
        if (type != MoveType.Path) return type == MoveType.Jump ? Pop(icon, to, index * 0.02f, 5) : Pop(icon, to, 0, 3);
        icon.TweenScale(1, 0.25f).Ease(Ease.OutBack).Delay(index * 0.02f).RealTime();
        return icon.TweenMove(to, 0.15f).Delay(index * 0.02f).RealTime();
    }

    private static Tween Travel(Transform icon, Vector3 to, int index, ItemBurst burst)
    {
        // These delays count from the end of the icon's own spread, so they add to the spread's
        // delay. Neighbouring icons leave 0.075 s apart for Normal, 0.02 + 0.05 = 0.07 s for Jump
        // and 0.02 + 0.015 = 0.035 s for Path.
        if (burst.MoveType == MoveType.Normal) return Straight(icon, to, burst.MoveTime, index * 0.075f, burst.OnEachMoveStart);
        if (burst.MoveType == MoveType.Jump)
            return icon.TweenJump(to, Rng.Range(25, 100), 1, burst.MoveTime).Ease(Ease.InBack, 1).Delay(index * 0.05f).RealTime().OnStart(burst.OnEachMoveStart);
        // The start is read here, after the spread has moved the icon. Both middle points share
        // one vertical bend, so the path bows to one side: from x 0 to x 300 on a level line with
        // a bend of 200, they are (99, 200) and (198, 200).
        var (from, bend) = (icon.Position, new Vector3(0, Rng.Range(-500f, 500f), 0));
        return icon.TweenPath([from, Vector3.Lerp(from, to, 0.33f) + bend, Vector3.Lerp(from, to, 0.66f) + bend, to], burst.MoveTime)
            .Ease(Ease.InOutQuad).Delay(index * 0.015f).RealTime().OnStart(burst.OnEachMoveStart);
    }

    private static IEnumerator<Wait> Burst(Vector3 start, Vector3 target, ItemBurst burst, SpawnItemPoolData pool)
    {
        yield return burst.MoveType == MoveType.Path ? Wait.Seconds(burst.Delay) : Wait.RealSeconds(burst.Delay);
        // With no icons the loop below is empty and no arrival could report the end, so it is
        // reported here.
        if (burst.Amount == 0) burst.OnComplete?.Invoke();
        var arrived = 0;
        for (var i = 0; i < burst.Amount; i++)
        {
            // The callbacks run after the loop has moved on, so each needs its own copy of the
            // index; capturing i would give them all its final value.
            var (icon, index) = (pool.Get().Transform, i);
            Spread(icon, Place(icon, start, burst.Radius), index, burst.MoveType).OnComplete(() => Travel(icon, target, index, burst).OnComplete(() =>
            {
                // The icon goes back to the pool only after shrinking for 0.2 s, so the last icon
                // is still in use when OnComplete is called.
                icon.TweenScale(0, 0.2f).Ease(burst.MoveType == MoveType.Path ? Ease.InBack : Ease.OutQuad).RealTime().OnComplete(() => pool.Release(icon.Object));
                // All icons of the burst share this counter, so the end is found by the number of
                // arrivals and not by which icon was launched last.
                if (++arrived == burst.Amount) burst.OnComplete?.Invoke();
                burst.OnEachMoveComplete?.Invoke();
            }));
        }
    }

    private void Fly(SceneObject item, Vector3 start, Transform target, float radius, Action? onComplete, float time, Action? onStart, float delay)
    {
        // The target's position is read once, before the flight, so a target that moves later is
        // not followed.
        var (icon, to) = (item.Transform, OnScreen(target));
        item.SetActive(true);
        // Here onComplete waits until the shrink is over, unlike in Burst, where it comes on
        // arrival.
        Pop(icon, Place(icon, start, radius), delay, 3).OnComplete(() =>
            Straight(icon, to, time, 0.03f, onStart).OnComplete(() => icon.TweenScale(0, 0.2f).RealTime().OnComplete(onComplete)));
    }

    /// <summary>What lies on a canvas is at a screen point already.</summary>
    private Vector3 OnScreen(Transform place, bool throughCamera = true) =>
        throughCamera && (Cam.OrNull() ?? Camera.Main) is { } camera && place.Object.GetInParent<Canvas>() is null
            ? camera.WorldToScreen(place.Position)
            : place.Position;
}
