using System.Text.Json;

namespace Cogfall.Engine;

/// <summary>Saved lists and records by key. What is saved and what is loaded are copies.</summary>
public static class SaveStore
{
    /// <summary>From worst to best.</summary>
    private enum State { Unreadable, Mended, Sound }

    private static Dictionary<string, JsonElement> Keys => Profile.Document.Keys;

    public static bool Exists(string key) => Keys.ContainsKey(key);

    /// <summary>The saved value, or <paramref name="fallback"/> while there is none. One of the wrong shape is replaced by the backup's.</summary>
    /// <remarks>
    /// <paramref name="mend"/> makes a value possible, and leaves a possible one as it is. A value that it changes is damaged too:
    /// it gives way to the backup's if that one is sound, and is otherwise used as mended.
    /// </remarks>
    public static T Load<T>(string key, T fallback, Func<T, T>? mend = null) => Take(Keys, Profile.Backup?.Keys, key, fallback, mend);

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

    internal static T Take<T>(Dictionary<string, JsonElement> table, Dictionary<string, JsonElement>? backup, string key, T fallback, Func<T, T>? mend)
    {
        if (!table.TryGetValue(key, out var saved)) return fallback;
        var (state, value) = Read(saved, mend);
        if (state == State.Sound) return value;

        var (olderState, older) = backup is not null && backup.TryGetValue(key, out saved) ? Read(saved, mend) : default;
        var useBackup = olderState > state;
        Profile.KeepDamagedCopy(useBackup);
        if (useBackup || state == State.Mended)
        {
            Put(table, key, value = useBackup ? older : value);
            return value;
        }

        table.Remove(key);
        Profile.MarkChanged();
        return fallback;
    }

    internal static void Put<T>(Dictionary<string, JsonElement> table, string key, T value)
    {
        var element = ToJson(value);
        if (table.TryGetValue(key, out var old) && JsonElement.DeepEquals(old, element)) return;
        table[key] = element;
        Profile.MarkChanged();
    }

    private static JsonElement ToJson<T>(T value) => JsonSerializer.SerializeToElement(value, Json.Options);

    private static (State, T) Read<T>(JsonElement saved, Func<T, T>? mend)
    {
        try
        {
            var value = saved.Deserialize<T>(Json.Options)!;
            if (mend is null) return (State.Sound, value);
            var before = ToJson(value);
            value = mend(value);
            return (JsonElement.DeepEquals(before, ToJson(value)) ? State.Sound : State.Mended, value);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
