namespace Cogfall.Content;

/// <summary>The numbers of the miner, the platform and the jump.</summary>
internal sealed class BattleTuning : DataAsset
{
    internal required float MinerHealth, FallSpeed, DescentSpeed;
    internal required float JumpDistance, JumpChargesPerSecond, GearWearPerJump;
    internal required float ThrusterDelay, ThrusterDistance;
}
