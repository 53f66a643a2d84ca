/*
 * Points the inherited damage buff and evolved look at the weapon under DroneKey.
 */
namespace SkillChoiceSystem;

internal sealed class SkillDataDeathDroneEvo : DamageEvoSkillData
{
    public required UniqueKey DroneKey { get; init; }

    public override UniqueKey Weapon => DroneKey;
}
