namespace Cogfall.Lobby;

/// <summary>One saved balance. It stops at the 32-bit limits.</summary>
internal sealed class ResourceSaveData
{
    public required SavedKey uniqueKey;
    public int amount;

    public void AddAmount(long n) => amount = amount.AddHeld(n);

    public void DeductAmount(int n) => AddAmount(-(long)n);

    public int GetAmount() => amount;
}

/// <summary>All that is saved of a <see cref="UniqueKey"/>.</summary>
internal sealed class SavedKey
{
    public required string uniqueId;
}
