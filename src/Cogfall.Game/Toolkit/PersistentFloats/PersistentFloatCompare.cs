/*
 * Reads both floats in Compare and raises MatchedComparison or UnMatchedComparison on each call,
 * not just when the outcome changes. Compare runs on waking and on writes to persistentFloat, as
 * the two flags allow; a write to comparedWith does not trigger it.
 */
namespace Qubo;

/// <summary>Compares one float with another, and raises one of two events.</summary>
internal sealed class PersistentFloatCompare : Component
{
    internal required PersistentFloat persistentFloat, comparedWith;
    internal Comparison comparison;
    internal bool compareOnModification = true, compareOnAwake = true;

    public enum Comparison { EqualTo, NotEqualTo, GreaterThan, GreaterThanEqualTo, LessThan, LessThanEqualTo }

    public SceneEvent MatchedComparison { get; } = new();

    public SceneEvent UnMatchedComparison { get; } = new();

    public void Compare()
    {
        var (left, right) = (persistentFloat.Value, comparedWith.Value);
        // Equality is exact, without a tolerance, and with NaN on either side only NotEqualTo
        // matches. A value outside the enum gives null, and then neither event is raised.
        bool? matched = comparison switch
        {
            Comparison.EqualTo => left == right,
            Comparison.NotEqualTo => left != right,
            Comparison.GreaterThan => left > right,
            Comparison.GreaterThanEqualTo => left >= right,
            Comparison.LessThan => left < right,
            Comparison.LessThanEqualTo => left <= right,
            _ => null,
        };
        if (matched is not null) (matched.Value ? MatchedComparison : UnMatchedComparison).Invoke();
    }

    protected override void OnWake()
    {
        if (compareOnModification) persistentFloat.ModifiedData += Compare;
        if (compareOnAwake) Compare();
    }

    protected override void OnDestroy() => persistentFloat.ModifiedData -= Compare;
}
