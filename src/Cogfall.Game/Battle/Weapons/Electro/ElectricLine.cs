/*
 * Has two ways to its target. Shoot grows the bolt from a fixed start to a fixed end and raises
 * ReachedEnd on arrival, while Attach joins the bodies at once and raises nothing. After either,
 * HasReachedEnd lets OnLateFrame redraw the bolt between the two moving bodies, until Stop hides
 * it or the target is cleared. The damage is dealt by the weapon, not here.
 */
namespace Cogfall.Battle;

/// <summary>One bolt of a zap. It grows to its enemy, and then follows it.</summary>
internal sealed class ElectricLine : BulletBase
{
    internal required SceneObject lineRoot;
    internal required BoltRenderer bolt;
    internal required ParticleSystem midSparks, endSparks;

    /// <summary>One for each level, from 1; higher levels take the last.</summary>
    internal required BoltLook[] levelWiseLooks;
    internal EnemyEntity? TargetEnemy;
    private Transform? _source;
    private Tween _growth;

    public event Action<ElectricLine>? ReachedEnd;

    public bool HasReachedEnd { get; private set; }

    public override void Shoot(Vector3 direction, Action<Hittable?>? OnHit) { }

    public void Shoot(Transform start, EnemyEntity enemy, Vector3 offset, float speed)
    {
        // Clears HasReachedEnd as well, or OnLateFrame would draw the full bolt over the growing
        // one.
        Stop();
        (_source, TargetEnemy) = (start, enemy);
        var (from, to) = (start.Position, enemy.Transform.Position + offset);
        SetLine(from, from);
        // A speed of 2 takes half a second at any distance. Both ends are those of the moment of
        // firing, so the bolt does not follow its enemy until it arrives.
        _growth = Tween.Value(this, 0, 1, 1 / speed, share => SetLine(from, Vector3.Lerp(from, to, share))).Ease(Ease.Linear).OnComplete(() =>
        {
            Arrive();
            ReachedEnd?.Invoke(this);
        });
    }

    /// <summary>Joins two bodies at once, without growing.</summary>
    public void Attach(Transform start, EnemyEntity enemy)
    {
        _growth.Kill();
        (_source, TargetEnemy) = (start, enemy);
        SetLine(start.Position, enemy.Center.Position);
        Arrive();
    }

    public void SetLine(Vector3 start, Vector3 end)
    {
        lineRoot.SetActive(true);
        (bolt.From, bolt.To) = (start.XY(), end.XY());
        (midSparks.Transform.Position, endSparks.Transform.Position) = ((start + end) / 2, end);
    }

    public void Stop()
    {
        _growth.Kill();
        HasReachedEnd = false;
        lineRoot.SetActive(false);
    }

    public void SetLevel(int level)
    {
        // Level 0 takes the first look, and level 9 of four looks takes the fourth.
        var look = levelWiseLooks[Math.Clamp(level, 1, levelWiseLooks.Length) - 1];
        bolt.Links = look.Links;
        // The root is inactive while the bolt is stopped, so inactive sparks must be found too.
        foreach (var sparks in lineRoot.GetAllInChildren<ParticleSystem>(includeInactive: true)) sparks.Color = look.Sparks;
    }

    protected override void OnLateFrame()
    {
        // Without a target the bolt stays where it was last drawn.
        if (HasReachedEnd && TargetEnemy is not null) SetLine(_source!.Position, TargetEnemy.Center.Position);
    }

    private void Arrive()
    {
        HasReachedEnd = true;
        midSparks.Play();
        endSparks.Play();
    }
}

internal sealed record BoltLook(Sprite[] Links, Color Sparks);
