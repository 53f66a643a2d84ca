namespace Cogfall.Framework;

/// <summary>A typed handle on one key of the save store. It keeps no copy of the value; its key and default may be changed.</summary>
internal sealed class Save<T>(string saveKey, T defaultValue = default!)
{
    public string SaveKey = saveKey;

    /// <summary>Answered while the store has no value; never written by a read.</summary>
    public T DefaultValue = defaultValue;

    public T Value { get => SaveStore.Load(SaveKey, DefaultValue); set => SaveStore.Save(SaveKey, value); }

    public void Delete() => SaveStore.Delete(SaveKey);
}
