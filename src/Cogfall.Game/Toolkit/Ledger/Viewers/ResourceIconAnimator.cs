namespace Qubo;

/// <summary>Flies single icons, from the pool on its own object, between the world and the screen.</summary>
internal sealed class ResourceIconAnimator : Component
{
    private const float DropSeconds = 0.6f;
    private const float IconScale = 0.7f;

    private EzPool _ezPool = null!;
    private Camera? _cam;
    private Tween _sequence;

    public void ShowAddAnimation(Sprite? sprite, Vector3 startPositionWorld, Vector3 endPositionScreen)
    {
        if (_ezPool.GetPoolObject<FlyingImage>(Transform) is not { } icon) return;
        icon.Object.SetActive(true);
        icon.SetStartScatter(new Vector3(5, 5, 0)).SetBend(45).SetStartScale(new Vector3(IconScale)).SetEndScale(new Vector3(IconScale))
            .Fly(sprite, OnScreen(startPositionWorld), endPositionScreen);
    }

    /// <summary>From a little above the screen's middle down to a point of the world, one icon at a time.</summary>
    public void ShowDropAnimation(Sprite? sprite, Vector3 endPositionWorld)
    {
        // Completed rather than killed, or its icon would hang on the screen for good.
        _sequence.Complete();
        if (_ezPool.GetPoolObject<FlyingImage>(Transform) is not { } icon) return;
        icon.Object.SetActive(true);
        (icon.Transform.LocalScale, icon.Transform.Position, icon.image.Sprite) = (Vector3.One, new Vector3(Screen.Width * 0.5f, Screen.Height * 0.6f, 0), sprite);
        _sequence = Tween.Sequence(icon)
            .Append(icon.Transform.TweenMove(OnScreen(endPositionWorld), DropSeconds))
            .Join(icon.Transform.TweenScale(0.6f, DropSeconds))
            .OnComplete(icon.ezPoolObject.ReturnToPool);
    }

    protected override void OnWake() => (_ezPool, _cam) = (Object.Require<EzPool>(), Camera.Main);

    private Vector3 OnScreen(Vector3 world) => (_cam ??= Camera.Main)!.WorldToScreen(world);
}
