/*
 * OnUpdate moves the drone in each step, even at rest, and while it does not rest keeps the laser
 * on and lets Burn cast the ray. Switching on and off runs the effects and the line's width.
 * Everything that differs between the plain and the evolved drone is reached through Look, which
 * follows _isEvo.
 */
namespace Cogfall.Battle;

/// <summary>Patrols above the miner and burns the first body that its laser meets.</summary>
internal sealed class WeaponDrone : ContinuousWeapon
{
    private const float RayLength = 50;
    private const float BobRate = 4, BobHeight = 0.15f;
    private const float GrowSeconds = 1, ShrinkSeconds = 0.2f;
    private const float FullLineWidth = 0.15f;

    /// <summary>In the muzzle's own space, so that it moves as smoothly as the drone.</summary>
    internal required LineRenderer _lineRenderer;
    internal required LayerMask _hitLayer;
    internal required DroneLook _basicLook, _evoLook;
    internal float _moveSpeed = 1, yOffsetFromPlayer = 1, _hitDelay = 0.3f, _moveXRange = 3.6f, _maxDist = 20;
    private float _nextHit, _moveDir = 1;
    private Tween _lineTween;
    private bool _isEvo;

    private DroneLook Look => _isEvo ? _evoLook : _basicLook;

    public override void OnEquip(WeaponSlot slot) => SwitchVisual(false);

    public override void OnShoot(Vector3 direction) => Switch(true);

    public override void OnUpdate(float deltaTime)
    {
        Patrol(deltaTime);
        if (Rests(deltaTime)) return;
        OnShoot(SpawnPoint.Up);
        Burn(deltaTime);
    }

    public override void SwitchVisual(bool isSpecial)
    {
        // Look still means the old look here. It has to be stopped before _isEvo changes, or its
        // effects would play on; the last line then starts the new look if the laser is on.
        Look.SetFiring(false);
        _isEvo = isSpecial;
        _basicLook.Visual.SetActive(!isSpecial);
        _evoLook.Visual.SetActive(isSpecial);
        (_lineRenderer.Sprite, _lineRenderer.WidthAlong) = (Look.Beam, Look.BeamWidth);
        Look.SetFiring(IsActive);
    }

    protected override void OnSwitchedOn()
    {
        Look.SetFiring(true);
        TweenLine(0, FullLineWidth, GrowSeconds);
        AudioManager.PlaySfxOneShot(shootSoundKey);
    }

    protected override void OnSwitchedOff()
    {
        Look.SetFiring(false);
        // Shrinks from the present width, so a laser cut off while still growing does not jump to
        // full width first.
        TweenLine(_lineRenderer.Width, 0, ShrinkSeconds);
    }

    private void Patrol(float deltaTime)
    {
        var at = Transform.Position;
        // Takes the direction from the side he is on instead of flipping it. If the drone is at
        // 3.7 and after one step still beyond 3.6, it keeps heading inward, where a flip would
        // send it out again.
        if (MathF.Abs(at.X) > _moveXRange) _moveDir = -MathF.Sign(at.X);
        var height = PlayerController.Instance.Transform.Position.Y + yOffsetFromPlayer + MathF.Sin(Clock.Time * BobRate) * BobHeight;
        Transform.Position = at with { X = at.X + _moveDir * _moveSpeed * deltaTime, Y = height };
    }

    private void Burn(float deltaTime)
    {
        var hit = Physics2D.Raycast(SpawnPoint.Position.XY(), SpawnPoint.Up.XY(), RayLength, _hitLayer, solidOnly: true);
        // With nothing hit, the beam is drawn _maxDist long, though the ray itself reaches
        // farther.
        var length = hit?.Distance ?? _maxDist;
        _lineRenderer.Points[1] = new Vector2(0, length);
        Look.HitVFX.Transform.Position = SpawnPoint.Position + SpawnPoint.Up * length;

        // Runs on whether or not the ray meets a body, so a tick that falls due over empty space
        // is spent and the next comes a full _hitDelay later.
        _nextHit -= deltaTime;
        if (_nextHit > 0) return;
        _nextHit = _hitDelay;
        hit?.Collider.Get<Hittable>()?.OnHit(NewHit());
    }

    private void TweenLine(float from, float to, float seconds)
    {
        _lineTween.Kill();
        _lineTween = Tween.Value(this, from, to, seconds, width => _lineRenderer.Width = width);
    }
}
