using System.Text.Json;

namespace Cogfall.Engine;

/// <summary>Saved lists and records by key. What is saved and what is loaded are copies.</summary>
public static class SaveStore
{
    private static Dictionary<string, JsonElement> Keys => Profile.Document.Keys;

    public static bool Exists(string key) => Keys.ContainsKey(key);

    /// <summary>The saved value, or <paramref name="fallback"/> while there is none. One of the wrong shape is replaced by the backup's.</summary>
    public static T Load<T>(string key, T fallback)
    {
        if (!Keys.TryGetValue(key, out var saved)) return fallback;
        if (TryRead(saved, out T value)) return value;
        Profile.KeepDamagedCopy();
        if (Profile.Backup is null || !Profile.Backup.Keys.TryGetValue(key, out saved) || !TryRead(saved, out value))
        {
            Delete(key);
            return fallback;
        }

        Save(key, value);
        return value;
    }

    public static void Save<T>(string key, T value)
    {
        if (value is null) Delete(key);
        else Put(Keys, key, value);
    }

    public static void Delete(string key)
    {
        if (Keys.Remove(key)) Profile.MarkChanged();
    }

    /// <summary>Removes every key, and every file of the persistent data folder.</summary>
    public static void DeleteAll()
    {
        Keys.Clear();
        Profile.DeleteFiles();
        Profile.MarkChanged();
    }

    internal static void Put<T>(Dictionary<string, JsonElement> table, string key, T value)
    {
        var element = JsonSerializer.SerializeToElement(value, Json.Options);
        if (table.TryGetValue(key, out var old) && JsonElement.DeepEquals(old, element)) return;
        table[key] = element;
        Profile.MarkChanged();
    }

    private static bool TryRead<T>(JsonElement saved, out T value)
    {
        try
        {
            value = saved.Deserialize<T>(Json.Options)!;
            return true;
        }
        catch (JsonException)
        {
            value = default!;
            return false;
        }
    }
}
