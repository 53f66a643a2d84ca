namespace Cogfall.Presentation;

/// <summary>Shows one of some objects at a time. With none, it does nothing.</summary>
internal abstract class ObjectSwitcher(List<SceneObject> objects) : Component
{
    public int VisibleObjectIdx { get; private set; }

    protected bool ShowRandom()
    {
        if (objects.Count == 0) return false;
        objects.ForEach(each => each.SetActive(false));
        objects[VisibleObjectIdx = Rng.Range(0, objects.Count)].SetActive(true);
        return true;
    }

    protected void ShowNext()
    {
        if (objects.Count == 0) return;
        objects[VisibleObjectIdx].SetActive(false);
        objects[VisibleObjectIdx = (VisibleObjectIdx + 1) % objects.Count].SetActive(true);
    }
}

/// <summary>A flip-book from a random page. The delay is a count of fixed steps.</summary>
internal sealed class MeshHideShowAnimate(List<SceneObject> frames, float frameDelay = 0.0167f) : ObjectSwitcher(frames)
{
    private int timeStep;

    protected override void OnWake() => ShowRandom();

    protected override void OnFixedStep()
    {
        if (++timeStep < frameDelay) return;
        timeStep = 0;
        ShowNext();
    }
}

/// <summary>Goes on to the next object at each interval, and once more when disabled.</summary>
internal sealed class ObjectHideShowLooped(List<SceneObject> objects, float interval = 0.25f) : ObjectSwitcher(objects)
{
    private QTimer timer = null!;

    protected override void OnWake() => timer = new QTimer(Object) { IsOneShot = false, WaitTime = interval, Finished = ShowNext };

    protected override void OnEnable() => timer.Start();

    protected override void OnDisable() => timer.Stop(invokeFinished: true);
}

internal sealed class ShowRandomObjectOnEnable(List<SceneObject> objects) : ObjectSwitcher(objects)
{
    public event Action<int>? ShowedObject;

    protected override void OnEnable()
    {
        if (ShowRandom()) ShowedObject?.Invoke(VisibleObjectIdx);
    }
}
