namespace RPGCombat;

/// <summary>The scene's living targets, in the order in which they came. Its events are raised before the team lists change.</summary>
internal sealed class HittableTargetManager : CombatService<HittableTargetManager>
{
    public List<HittableTarget> HittableTargets { get; } = [];

    public List<HittableTarget> PlayerTargets { get; } = [];

    public List<HittableTarget> EnemyTargets { get; } = [];

    public SceneEvent<HittableTarget> RegisteredHittableTarget { get; } = new();

    public SceneEvent<HittableTarget> UnregisteredHittableTarget { get; } = new();

    public static void RegisterHittableTarget(HittableTarget hittableTarget)
    {
        if (Instance is not { } registry || registry.HittableTargets.Contains(hittableTarget)) return;
        registry.HittableTargets.Add(hittableTarget);
        registry.RegisteredHittableTarget.Invoke(hittableTarget);
        registry.SortIntoTeam(hittableTarget);
    }

    public static void UnregisterHittableTarget(HittableTarget hittableTarget)
    {
        if (Instance is not { } registry) return;
        registry.HittableTargets.Remove(hittableTarget);
        registry.UnregisteredHittableTarget.Invoke(hittableTarget);
        registry.SortIntoTeam(hittableTarget);
    }

    /// <summary>Leaves the target in the list of its present team, or in neither if it is not registered.</summary>
    internal void SortIntoTeam(HittableTarget target)
    {
        var listed = HittableTargets.Contains(target);
        Sort(PlayerTargets, Team.Player);
        Sort(EnemyTargets, Team.Enemy);

        void Sort(List<HittableTarget> members, Team team)
        {
            if (!listed || target.Type != team) members.Remove(target);
            else if (!members.Contains(target)) members.Add(target);
        }
    }
}
