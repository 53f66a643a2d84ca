/*
 * Loads the saved values into the floats on waking and writes them all back as one dictionary. A
 * write to a float sets _unsaved and starts the timer, which calls SaveDatabase when it finishes.
 * Asset names are the keys, so they must be unique in the list, or building the dictionary throws.
 */
namespace Qubo;

/// <summary>Saves some floats by name, half a second after the last change.</summary>
internal sealed class PersistentFloatDatabase : Component
{
    internal required string databaseName;
    internal required List<PersistentFloat> persistentFloats;
    internal bool resetOnAwake;
    private Timer _saveAntispamTimer = null!;
    private bool _unsaved;

    public void ResetData() => persistentFloats.ForEach(asset => asset.ResetData());

    public void DeleteSaveData() => SaveStore.Delete(databaseName);

    protected override void OnWake()
    {
        _saveAntispamTimer = Timer.CreateNew(Object, 0.5f);
        _saveAntispamTimer.Finished += SaveDatabase;
        foreach (var asset in persistentFloats) asset.ModifiedData += ScheduleSave;
        var saved = SaveStore.Load<Dictionary<string, float>?>(databaseName, null);
        // Saved names without a float are skipped, and the setter applies each float's limits to
        // what was loaded.
        foreach (var (name, value) in saved ?? []) persistentFloats.Find(asset => asset.AssetName == name)?.Value = value;
        if (saved is null || resetOnAwake) ResetData();
    }

    /// <summary>
    /// Raises the event again for listeners that attached after the values were loaded.
    /// </summary>
    protected override void OnStart() => persistentFloats.ForEach(asset => asset.InvokeModifiedData());

    protected override void OnDestroy()
    {
        // A change that is still waiting for its save must not be lost.
        _saveAntispamTimer.StopTimer(invokeFinished: _unsaved);
        foreach (var asset in persistentFloats) asset.ModifiedData -= ScheduleSave;
    }

    private void ScheduleSave()
    {
        _unsaved = true;
        _saveAntispamTimer.StartTimerRealtime();
    }

    private void SaveDatabase()
    {
        _unsaved = false;
        SaveStore.Save(databaseName, persistentFloats.ToDictionary(asset => asset.AssetName, asset => asset.Value));
    }
}
