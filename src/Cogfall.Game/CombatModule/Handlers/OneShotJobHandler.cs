namespace RPGCombat;

/// <summary>A handler whose entries ask for one pass each, in which they hear of every target that they overlap.</summary>
internal abstract class OneShotJobHandler<TSelf, TEntry> : CombatJobHandler<TSelf, TEntry, OverlapQuery>
    where TSelf : OneShotJobHandler<TSelf, TEntry>
    where TEntry : Component
{
    private readonly TargetSnapshot _targets = new();
    private readonly List<HittableTarget> _found = [];

    public sealed override void Execute(Span<OverlapQuery> queries)
    {
        _targets.Take();
        _found.Clear();
        foreach (ref var query in queries)
        {
            query.FirstFound = _found.Count;
            foreach (ref readonly var target in _targets.Of(query.Team))
            {
                if (target.IsTouchedBy(query.Volume)) _found.Add(target.Target);
            }

            query.FoundCount = _found.Count - query.FirstFound;
        }
    }

    public sealed override void Apply(TEntry entry, in OverlapQuery query)
    {
        for (var i = query.FirstFound + query.FoundCount - 1; i >= query.FirstFound; i--)
        {
            if (_found[i].IsRegistered) Report(entry, _found[i]);
        }
    }

    protected abstract void Report(TEntry entry, HittableTarget target);

    protected sealed override void Finish() => Entries.Clear();
}

/// <summary>A volume to test against a team, and where its finds lie in the handler's list.</summary>
internal record struct OverlapQuery(Team Team, Volume Volume, int FirstFound = 0, int FoundCount = 0);
