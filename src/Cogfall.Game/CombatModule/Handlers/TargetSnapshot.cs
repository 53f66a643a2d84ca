using System.Runtime.InteropServices;

namespace RPGCombat;

/// <summary>
/// Both teams as they stood when a job began. Results name the target itself, never its place in a list,
/// because the lists shift whenever applying a result kills somebody.
/// </summary>
internal sealed class TargetSnapshot
{
    private readonly List<HittableTargetData> _players = [];
    private readonly List<HittableTargetData> _enemies = [];

    public void Take()
    {
        var registry = HittableTargetManager.Instance;
        Copy(registry?.PlayerTargets, _players);
        Copy(registry?.EnemyTargets, _enemies);
    }

    public Span<HittableTargetData> Of(Team team) => team switch
    {
        Team.Player => CollectionsMarshal.AsSpan(_players),
        Team.Enemy => CollectionsMarshal.AsSpan(_enemies),
        _ => [],
    };

    private static void Copy(List<HittableTarget>? targets, List<HittableTargetData> records)
    {
        records.Clear();
        foreach (var target in CollectionsMarshal.AsSpan(targets)) records.Add(new HittableTargetData(target));
    }
}
