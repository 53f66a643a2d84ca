/*
 * Grants the multiplier unless a stationary base is required and the object's own EnemyAI2D denies
 * being one; without that component the boost stands.
 */
namespace Cogfall.Battle;

/// <summary>An enemy that others jump higher from.</summary>
internal sealed class EnemyJumpBooster : Component, IJumpBoostProvider
{
    internal float multiplier = 2;
    internal bool requireStationaryBase = true;

    public float GetJumpMultiplier(EnemyAI2D jumper) => requireStationaryBase && Get<EnemyAI2D>()?.IsStationaryBase() == false ? 1 : multiplier;
}

internal interface IJumpBoostProvider
{
    float GetJumpMultiplier(EnemyAI2D jumper);
}
