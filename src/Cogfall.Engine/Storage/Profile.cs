using System.Text.Json;

namespace Cogfall.Engine;

/// <summary>The profile folder is in use, or cannot be read or written.</summary>
public sealed class ProfileException(string message) : Exception(message);

/// <summary>The player's folder and the save file in it. All that changed in a frame is committed together at its end.</summary>
public static class Profile
{
    private const float RetrySeconds = 2;

    private static string _folder = "";
    private static FileStream? _lock;
    private static bool _flush;
    private static bool _changed;
    private static float _retryAt;

    /// <summary>The game's persistent data folder: the only place that a wipe deletes from.</summary>
    public static string DataFolder => Path.Combine(_folder, "cogfall-data");

    /// <summary>Whether a save could not be read in this run, and was set aside.</summary>
    public static bool FoundDamage { get; private set; }

    internal static SaveDocument Document { get; private set; } = SaveDocument.Empty();

    /// <summary>The previous save, as it was when the run began.</summary>
    internal static SaveDocument? Backup { get; private set; }

    private static string SavePath => Path.Combine(DataFolder, "save.json");

    private static string BackupPath => SavePath + ".bak";

    internal static void MarkChanged() => _changed = true;

    internal static void Open(string folder, bool flush)
    {
        (_folder, _flush, _changed, _retryAt, FoundDamage) = (Path.GetFullPath(folder), flush, false, 0, false);
        try
        {
            Directory.CreateDirectory(DataFolder);
            _lock = Lock();
            var saved = Read(SavePath);
            Backup = Read(BackupPath);
            Document = saved ?? Backup ?? SaveDocument.Empty();
            _changed = saved is null && Backup is not null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            _lock?.Dispose();
            throw new ProfileException($"The profile folder {_folder} cannot be used: {exception.Message}");
        }
    }

    internal static void Commit()
    {
        if (!_changed || Clock.UnscaledTime < _retryAt) return;
        try
        {
            Directory.CreateDirectory(DataFolder);
            Json.WriteFile(SavePath, JsonSerializer.SerializeToUtf8Bytes(Document, Json.Options), _flush, keepOldAs: BackupPath);
            _changed = false;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            _retryAt = Clock.UnscaledTime + RetrySeconds;
            Log.Error($"The game could not be saved, and will try again: {exception.Message}");
        }
    }

    internal static void Close()
    {
        _retryAt = 0;
        Commit();
        _lock?.Dispose();
    }

    /// <summary>Empties the data folder. A link is removed, never followed.</summary>
    internal static void DeleteFiles()
    {
        Backup = null;
        try
        {
            foreach (var entry in Directory.CreateDirectory(DataFolder).GetFileSystemInfos())
            {
                if (entry is DirectoryInfo { LinkTarget: null } directory) directory.Delete(recursive: true);
                else entry.Delete();
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"The saved files could not all be deleted: {exception.Message}");
        }
    }

    /// <summary>Keeps a copy of the save file, after one of its keys turned out to be unreadable.</summary>
    internal static void KeepDamagedCopy()
    {
        try
        {
            if (File.Exists(SavePath)) File.Copy(SavePath, DamagedPathFor(SavePath));
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"The damaged save could not be copied: {exception.Message}");
        }
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static FileStream Lock()
    {
        var path = Path.Combine(_folder, "cogfall.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && !new FileInfo(path).IsReadOnly)
        {
            throw new ProfileException($"Another copy of the game is already using the profile {_folder}.");
        }
    }

    private static SaveDocument? Read(string path)
    {
        if (!Path.Exists(path)) return null;
        if (File.Exists(path) && SaveDocument.Parse(File.ReadAllBytes(path)) is { } document) return document;
        Directory.Move(path, DamagedPathFor(path));
        return null;
    }

    private static string DamagedPathFor(string path)
    {
        FoundDamage = true;
        var folder = Directory.CreateDirectory(Path.Combine(_folder, "damaged")).FullName;
        var target = Enumerable.Range(1, int.MaxValue - 1).Select(n => Path.Combine(folder, $"{n}-{Path.GetFileName(path)}")).First(name => !Path.Exists(name));
        Log.Warning($"{Path.GetFileName(path)} is damaged; it is kept as {target}.");
        return target;
    }
}
