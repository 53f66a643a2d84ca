namespace Cogfall.Lobby;

/// <summary>One kind of summon on offer.</summary>
internal abstract class SummonInfo
{
    /// <summary>Tickets per summon.</summary>
    internal required int summonCost;

    /// <summary>Cards or items per summon.</summary>
    public abstract int Amount { get; }

    public static IEnumerable<string> Problems(IReadOnlyList<SummonInfo> entries)
    {
        if (entries.Count != 2) yield return "it needs two entries, the normal and the max summon";
        if (entries.Any(entry => entry.summonCost <= 0 || entry.Amount <= 0)) yield return "a summon costs nothing or gives nothing";
    }
}
