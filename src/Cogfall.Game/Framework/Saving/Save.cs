namespace Cogfall.Framework;

/// <summary>A typed handle on one key of the save store. It keeps no copy of the value.</summary>
internal sealed class Save<T>(string saveKey, T defaultValue = default!)
{
    public T Value { get => SaveStore.Load(saveKey, defaultValue); set => SaveStore.Save(saveKey, value); }

    public void Delete() => SaveStore.Delete(saveKey);
}
