/*
 * Runs the jump button in two halves. OnFixedStep fills the charges and refreshes the button and
 * its highlights, and Jump spends a charge to boost the platform. Both share CurrentChargeCount
 * and _chargeTimer: pips below the count are full, the pip at the count shows the timer, and those
 * above it are empty.
 */
namespace Cogfall.GameFlow;

/// <summary>The jump button: charges that refill one after another, each of which pushes the platform up.</summary>
internal sealed class JumpManager : Component
{
    public const string FillKey = "_Fill";
    private const float BoostSpeed = 10;
    private const float LowestWornEfficiency = 0.2f;

    internal required Button _button;
    internal required Animator _ArrowAnim;
    internal required UIEffect JumpButtonShine;
    internal required Template<Image> _energyChargeItemPrefab;
    internal required Transform _chargeContainer;

    /// <summary>Percent added to the gears' efficiency by each jump; negative wears them.</summary>
    internal float GearEfficiencyReduceOnJump = 5;
    internal float _boostDistance = 1, _chargeSpeed = 0.5f;
    internal int _maxChargeCount = 3;
    /// <summary>
    /// While this is false nothing charges, and the button and its highlights keep their last
    /// state.
    /// </summary>
    internal bool Update;
    internal UniqueKey? jumpSoundKey;
    private readonly List<Material> _chargeMaterialList = [];
    private float _chargeTimer, JumpButnArrowYPos;

    public int CurrentChargeCount { get; private set; }

    protected override void OnStart()
    {
        JumpButnArrowYPos = _ArrowAnim.Transform.LocalPosition.Y;
        _button.OnClick.AddListener(Jump);
        for (var i = 0; i < _maxChargeCount; i++)
        {
            var pip = _energyChargeItemPrefab.Instantiate(_chargeContainer);
            // Each pip needs its own copy of the material, or setting the fill of one would change
            // them all.
            _chargeMaterialList.Add(pip.Material = pip.Material!.Copy());
            ShowPip(i, 0);
        }
    }

    protected override void OnFixedStep()
    {
        if (!Update) return;
        if (CurrentChargeCount < _maxChargeCount)
        {
            // At a speed of 0.5 a charge takes 2 seconds. The pip is drawn before the timer is
            // reset, so a finished one stays green.
            ShowPip(CurrentChargeCount, _chargeTimer += Clock.FixedStep * _chargeSpeed);
            if (_chargeTimer >= 1) (_chargeTimer, CurrentChargeCount) = (0, CurrentChargeCount + 1);
        }

        _button.Interactable = CurrentChargeCount > 0;
        DrawAttention(CurrentChargeCount > 0 && PlatformManager.Instance._isLowEnoughForJumpButtonFocus);
    }

    private void ShowPip(int index, float fill)
    {
        _chargeMaterialList[index].Color = fill >= 1 ? Color.Green : Color.Grey;
        _chargeMaterialList[index].SetFloat(FillKey, fill);
    }

    private void DrawAttention(bool on)
    {
        JumpButtonShine.Enabled = on;
        // This is called on each fixed step, so the tweens below may start only when the state
        // changes.
        if (_ArrowAnim.Enabled == on) return;
        _ArrowAnim.Enabled = on;
        _ArrowAnim.Transform.KillTweens();
        if (on) return;
        // The animation may stop in mid-swing, so the arrow is led back to its resting height and
        // scale.
        _ArrowAnim.Transform.TweenLocalMoveY(JumpButnArrowYPos, 0.3f);
        _ArrowAnim.Transform.TweenScaleY(1, 0.2f);
    }

    private void Jump()
    {
        // The button is only refreshed on the fixed step, so a second press can arrive after the
        // last charge is gone.
        if (CurrentChargeCount <= 0) return;
        // The floor is checked before the change, and at or below it a jump leaves the efficiency
        // alone. The setting is in percent, so 5 is applied as 0.05.
        if (StatManager.GetGlobalBuff(StatBuffKeys.GearEfficiency) > LowestWornEfficiency)
            StatManager.ApplyGlobalBuff(StatBuffKeys.GearEfficiency, GearEfficiencyReduceOnJump / 100);
        PlatformManager.Instance.BoostUp(_boostDistance, BoostSpeed, null, forced: false);
        AudioManager.PlaySfxOneShot(jumpSoundKey);
        CurrentChargeCount--;
        // The timer survives the jump: with 2 charges and a timer of 0.4, pips 1 and 2 are
        // cleared, and on the next step pip 1 takes over the 0.4.
        for (var i = CurrentChargeCount; i < _maxChargeCount; i++) ShowPip(i, 0);
    }
}
