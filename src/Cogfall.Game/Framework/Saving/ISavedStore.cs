namespace Cogfall.Framework;

/// <summary>An owner of saved data. It reads its store when it wakes, and again after a wipe.</summary>
internal interface ISavedStore
{
    void Load();
}
