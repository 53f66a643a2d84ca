namespace Qubo;

/// <summary>One currency of the toolkit's ledger. The game's own currencies are the lobby's.</summary>
internal sealed class ResourceData : DataAsset
{
    internal string Name = "";
    internal Sprite? Icon;
    internal Material? Material;
    internal int startingAmount;

    public event Action? UpdatedAmount;

    /// <summary>Its place in the database, under which its amount is saved.</summary>
    public int Id { get; internal set; }

    /// <summary>The ledger's amount, mirrored for quick reads.</summary>
    public int RemainingAmount { get; internal set; }

    public int GetStartingAmount() => startingAmount;

    public void ResetAmount() => RemainingAmount = startingAmount;

    internal void AnnounceAmount() => UpdatedAmount?.Invoke();
}
