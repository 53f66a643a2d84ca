using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Cogfall.Framework;

/// <summary>One record as a JSON file in the persistent data folder.</summary>
internal static class FileSystem<T>
    where T : class
{
    /// <summary>
    /// False when the file could not be written, for whatever reason; an older one is then still there. A member that
    /// leads back to an object already being written is left out.
    /// </summary>
    public static bool SaveGameDataAsJSON(T data, string fileName)
    {
        try
        {
            Json.WriteFile(PathOf(fileName), LoopFreeJson.Serialize(data));
            return true;
        }
        catch (Exception)
        {
            Log.Error("<color=orange>Could not create file.</color>");
            return false;
        }
    }

    public static T? LoadGameDataFromJSON(string fileName)
    {
        try
        {
            var path = PathOf(fileName);
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Json.Options) : null;
        }
        catch (Exception)
        {
            Log.Error("<color=orange>Could not load file.</color>");
            return null;
        }
    }

    public static void DeleteFile(string fileName)
    {
        var path = Path.GetFullPath(fileName, Profile.DataFolder);
        var found = IsInside(path) && File.Exists(path);
        Log.Info(found ? $"<color=cyan>Successfully Deleted: {path}</color>" : $"<color=orange>Not Found: {path}</color>");
        if (found) File.Delete(path);
    }

    private static bool IsInside(string path) => path.StartsWith(Profile.DataFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static string PathOf(string fileName) =>
        Path.GetFullPath(fileName, Profile.DataFolder) is var path && IsInside(path) ? path : throw new IOException($"'{fileName}' leads out of the data folder.");
}

/// <summary>
/// Writes records as the saves do, but leaves out each member that would loop back to an object being written.
/// An element of a list that loops back cannot be left out so; it is written as null.
/// </summary>
internal static class LoopFreeJson
{
    private static readonly List<object> Writing = [];

    // The library's own cycle check writes a looping list element as null; the members are seen to here.
    private static readonly JsonSerializerOptions Options = new(Json.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutLoops } },
    };

    public static byte[] Serialize<T>(T data)
    {
        // A write that failed half-way may have left its objects here.
        Writing.Clear();
        return JsonSerializer.SerializeToUtf8Bytes(data, Options);
    }

    private static void LeaveOutLoops(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        type.OnSerializing = Writing.Add;
        type.OnSerialized = _ => Writing.RemoveAt(Writing.Count - 1);
        foreach (var member in type.Properties)
        {
            if (member.PropertyType.IsValueType) continue;
            var (asked, get) = (member.ShouldSerialize, member.Get);

            // By now that check has made a member that loops back null, so it is read again here.
            member.ShouldSerialize = (owner, value) => (asked?.Invoke(owner, value) ?? true) && !IsBeingWritten(value ?? get?.Invoke(owner));
        }
    }

    private static bool IsBeingWritten(object? value) => value is not null && Writing.Exists(earlier => ReferenceEquals(earlier, value));
}
