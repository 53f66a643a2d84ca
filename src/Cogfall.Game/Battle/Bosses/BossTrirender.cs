namespace Cogfall.Battle;

/// <summary>The skull: it lifts its head for a fan of narrow beams.</summary>
internal sealed class BossTrirender : BeamBoss
{
    private const float HeadTravel = 0.5f;

    internal required Transform _head;

    protected override float WarningWidth => 0.45f;

    protected override float FirstAttackDelay => 2;

    protected override bool GearsTurnAfterDeath => true;

    protected override void PoseMouth(float opening) => _head.LocalPosition = _head.LocalPosition with { Y = HeadTravel * opening };
}
