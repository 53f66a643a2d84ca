namespace Cogfall.Engine;

/// <summary>The profile folder is in use, or cannot be read or written.</summary>
public sealed class ProfileException(string message) : Exception(message);

/// <summary>The player's folder and the save file in it. All that changed in a frame is committed together at its end.</summary>
public static class Profile
{
    private const float RetrySeconds = 2;

    /// <summary>What Linux, macOS and Windows answer for a file that another process holds.</summary>
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private static string _folder = "";
    private static FileStream? _lock;
    private static bool _flush;
    private static bool _changed;
    private static float _retryAt;

    /// <summary>The game's persistent data folder: the only place that a wipe deletes from.</summary>
    public static string DataFolder => Path.Combine(_folder, "cogfall-data");

    /// <summary>Whether a save could not be read in this run, and was set aside.</summary>
    public static bool FoundDamage { get; private set; }

    /// <summary>Whether a good backup was there at the start of this run.</summary>
    public static bool HasBackup => Backup is not null;

    internal static SaveDocument Document { get; private set; } = SaveDocument.Empty();

    /// <summary>The previous save, as it was when the run began.</summary>
    internal static SaveDocument? Backup { get; private set; }

    private static string SavePath => Path.Combine(DataFolder, "save.json");

    private static string BackupPath => SavePath + ".bak";

    /// <summary>For a preference that every whole save holds: a save that lacks it while its backup has it is damaged, and gives way.</summary>
    public static void FallBackUnless(string preference, int value)
    {
        if (Document.Holds(preference, value) || Backup?.Holds(preference, value) != true) return;
        SetAside(File.Move);
        (Document, _changed) = (Backup, true);
    }

    internal static void MarkChanged() => _changed = true;

    internal static void Open(string folder, bool flush)
    {
        (_folder, _flush, _changed, _retryAt, FoundDamage) = (Path.GetFullPath(folder), flush, false, 0, false);
        try
        {
            Directory.CreateDirectory(DataFolder);
            _lock = Lock();

            // Better to refuse now than to play on without ever saving.
            File.Create(SavePath + ".tmp", 1, FileOptions.DeleteOnClose).Dispose();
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
            Json.WriteFile(SavePath, Document.ToBytes(), _flush, keepOldAs: BackupPath);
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
            // Where the folder is itself a link, what lies behind it is not ours, but for the save.
            var folder = Directory.CreateDirectory(DataFolder);
            foreach (var entry in folder.GetFileSystemInfos(folder.LinkTarget is null ? "*" : "save.json*"))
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
    internal static void KeepDamagedCopy() => SetAside(File.Copy);

    private static void SetAside(Action<string, string> transfer)
    {
        try
        {
            if (File.Exists(SavePath)) transfer(SavePath, DamagedPathFor(SavePath));
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"The damaged save could not be set aside: {exception.Message}");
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
        catch (IOException exception) when (LockedCodes.Contains(exception.HResult))
        {
            throw new ProfileException($"Another copy of the game is already using the profile {_folder}.");
        }
    }

    private static SaveDocument? Read(string path)
    {
        if (!Path.Exists(path)) return null;
        try
        {
            if (SaveDocument.Parse(File.ReadAllBytes(path)) is { } document) return document;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning(exception.Message);
        }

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
