using System.Text.Json;

namespace Cogfall.Engine;

/// <summary>Saved integers and texts by key.</summary>
public static class Preferences
{
    private static Dictionary<string, JsonElement> Values => Profile.Document.Preferences;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.Number ? value.GetInt32() : fallback;

    /// <summary>The saved number, or 0. One that <paramref name="mend"/> changes is damage, and is dealt with as in <see cref="SaveStore.Load"/>.</summary>
    public static int LoadInt(string key, Func<int, int> mend) => SaveStore.Take(Values, Profile.Backup?.Preferences, key, 0, mend);

    public static string GetString(string key, string fallback = "") =>
        Values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : fallback;

    public static void SetInt(string key, int value) => SaveStore.Put(Values, key, value);

    public static void SetString(string key, string value) => SaveStore.Put(Values, key, value);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key)) Profile.MarkChanged();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Profile.MarkChanged();
    }
}
