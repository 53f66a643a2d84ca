/*
 * Slides the two helmet halves apart along X for BeamBoss: PoseMouth scales one travel by the
 * opening, and the opposite signs keep the gap centred.
 */
namespace Cogfall.Battle;

/// <summary>The furnace: its helmet parts over one wide beam.</summary>
internal sealed class BossMechagon : BeamBoss
{
    private const float MouthTravel = 0.6f;

    internal required Transform _mouthLeft, _mouthRight;

    protected override float WarningWidth => 1;

    protected override void PoseMouth(float opening)
    {
        _mouthLeft.LocalPosition = _mouthLeft.LocalPosition with { X = -MouthTravel * opening };
        _mouthRight.LocalPosition = _mouthRight.LocalPosition with { X = MouthTravel * opening };
    }
}
