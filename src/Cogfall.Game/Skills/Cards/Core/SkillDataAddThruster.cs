/*
 * Adds the platform's thruster and raises a shared float to 1, which other cards can take as their
 * condition. The card is not offered while the thruster is there.
 */
namespace SkillChoiceSystem;

internal sealed class SkillDataAddThruster : BaseSkillData
{
    /// <summary>Tells the cards that improve the thruster that it is there.</summary>
    public required PersistentFloat IsThrusterAddedFloat { get; init; }

    public override void OnActivate()
    {
        base.OnActivate();
        IsThrusterAddedFloat.Value = 1;
        PlatformManager.Instance.PlatformThruster.AddThruster();
    }

    public override bool IsAvailable() => base.IsAvailable() && !PlatformManager.Instance.PlatformThruster.IsAdded;

    public override void ResetStack()
    {
        base.ResetStack();
        // Left at 1, the float would let those cards be offered before the thruster is added
        // again.
        IsThrusterAddedFloat.Value = 0;
    }
}
