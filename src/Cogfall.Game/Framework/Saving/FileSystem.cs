using System.Text.Json;

namespace Cogfall.Framework;

/// <summary>One record as a JSON file in the persistent data folder.</summary>
internal static class FileSystem<T>
    where T : class
{
    /// <summary>False when the file could not be written; an older one is then still there.</summary>
    public static bool SaveGameDataAsJSON(T data, string fileName)
    {
        try
        {
            Json.WriteFile(PathOf(fileName), JsonSerializer.SerializeToUtf8Bytes(data, Json.Options));
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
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
        catch (Exception exception) when (IsFailure(exception))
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

    private static bool IsFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or JsonException or ArgumentException or NotSupportedException;
}
