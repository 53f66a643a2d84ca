namespace SkillChoiceSystem;

/// <summary>The gun fires a fan of bullets for a while, by the game's clock.</summary>
internal sealed class SkillDataPlayerTrippleShoot : TimedSkillData
{
    public required int BulletCount { get; init; }

    public required float Duration { get; init; }

    public override void OnActivate()
    {
        base.OnActivate();
        StatManager.ReplaceGlobalBuff(StatBuffKeys.PlayerBulletCount, BulletCount);
        PlayerController.Instance.OnChangeTrippleShootState(true);
        EndAfter(Duration, realTime: false, () =>
        {
            PlayerController.Current?.OnChangeTrippleShootState(false);
            StatManager.ReplaceGlobalBuff(StatBuffKeys.PlayerBulletCount, 1);
        });
    }
}
