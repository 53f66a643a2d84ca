/*
 * Moves a fixed set of blades around the weapon by one shared angle and one shared radius.
 * OnUpdate advances the angle and places the blades even at rest, so they keep turning while a
 * tween draws them in. Switching on or off changes the radius through TweenRadius, and a stat
 * change reloads the hits and the number of blades shown.
 */
namespace Cogfall.Battle;

/// <summary>Blades that circle the miner, and are drawn in while the weapon rests.</summary>
internal sealed class WeaponRotatingBlade : ContinuousWeapon
{
    private const float UnfoldSeconds = 0.2f;

    internal required float Radius, RotationSpeed;
    internal required SceneObject _bladeHolder;
    internal required List<BulletRotatingBlade> _allBlades;
    internal int StartingCount = 1;
    internal Vector3 _offset;
    private float _currentAngle, _radius;
    private Tween _radiusTween;

    public int MaxBladeCount => Math.Min(StartingCount + OwnCount(StatBuffKeys.Rotating_Blade_Count), _allBlades.Count);

    public override void OnEquip(WeaponSlot slot) => Switch(true);

    public override void OnUpdate(float deltaTime)
    {
        _currentAngle = (_currentAngle + RotationSpeed * deltaTime) % 360;
        PlaceBlades();
        if (!Rests(deltaTime)) Switch(true);
    }

    public override void OnAnyStatChange()
    {
        // Places the blades before they are activated below, so that a newly added one does not
        // appear at a stale position.
        PlaceBlades();
        for (var i = 0; i < _allBlades.Count; i++)
        {
            _allBlades[i].HitData = NewHit();
            _allBlades[i].Object.SetActive(i < MaxBladeCount);
        }
    }

    protected override void OnSwitchedOn()
    {
        // Starts from the centre, and places the blades there before the holder is shown.
        _radius = 0;
        OnAnyStatChange();
        _bladeHolder.SetActive(true);
        TweenRadius(Radius);
        AudioManager.PlaySfxOneShot(shootSoundKey);
    }

    protected override void OnSwitchedOff() => TweenRadius(0).OnComplete(() => _bladeHolder.SetActive(false));

    private Tween TweenRadius(float to)
    {
        // Two tweens writing _radius at once would fight when the weapon switches in the middle of
        // unfolding.
        _radiusTween.Kill();
        return _radiusTween = Tween.Value(this, _radius, to, UnfoldSeconds, radius => _radius = radius);
    }

    private void PlaceBlades()
    {
        var (count, centre) = (MaxBladeCount, Transform.Position.XY() + _offset.XY());
        // Spaces the blades evenly: three blades at an angle of 30 stand at 30, 150 and 270
        // degrees.
        for (var i = 0; i < count; i++) _allBlades[i].Transform.Position = (centre + Maths.Direction(_currentAngle + 360f * i / count) * _radius).WithZ(_offset.Z);
    }
}
