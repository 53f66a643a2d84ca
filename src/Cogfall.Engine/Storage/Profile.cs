namespace Cogfall.Engine;

/// <summary>The profile folder is in use, or cannot be read or written.</summary>
public sealed class ProfileException(string message) : Exception(message);

/// <summary>The player's folder and the save file in it. All that changed in a frame is committed together at its end.</summary>
public static class Profile
{
    private const float RetrySeconds = 2;

    /// <summary>What Linux, macOS and Windows answer for a file that another process holds.</summary>
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>What the same three answer when the disk, or the user's share of it, is full.</summary>
    private static readonly int[] FullCodes = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>Damaged files that are still in the way of the next save.</summary>
    private static readonly List<string> Damaged = [];

    private static string _folder = "";
    private static FileStream? _lock;
    private static bool _flush;
    private static bool _changed;
    private static bool _keptCopy;
    private static float _retryAt;

    /// <summary>The game's persistent data folder: the only place that a wipe deletes from.</summary>
    public static string DataFolder => Path.Combine(_folder, "cogfall-data");

    /// <summary>Whether a save could not be read in this run, and was set aside.</summary>
    public static bool FoundDamage { get; private set; }

    /// <summary>Whether the backup has stood in for the save, or for a part of it, in this run.</summary>
    public static bool UsedBackup { get; private set; }

    internal static SaveDocument Document { get; private set; } = SaveDocument.Empty();

    /// <summary>The previous save, as it was when the run began.</summary>
    internal static SaveDocument? Backup { get; private set; }

    private static string SavePath => Path.Combine(DataFolder, "save.json");

    private static string BackupPath => SavePath + ".bak";

    /// <summary>For a preference that every whole save holds: a save that lacks it while its backup has it is damaged, and gives way.</summary>
    public static void FallBackUnless(string preference, int value)
    {
        if (Document.Holds(preference, value) || Backup?.Holds(preference, value) != true) return;
        Damaged.Add(SavePath);
        (Document, _changed, FoundDamage, UsedBackup) = (Backup, true, true, true);
        Commit();
    }

    internal static void MarkChanged() => _changed = true;

    internal static void Open(string folder, bool flush)
    {
        (_folder, _flush, _retryAt, _keptCopy, FoundDamage) = (Path.GetFullPath(folder), flush, 0, false, false);
        Damaged.Clear();
        try
        {
            Directory.CreateDirectory(DataFolder);
            _lock = Lock();

            // Better to refuse now than to play on without ever saving.
            UnlessFull(() => File.Create(SavePath + ".tmp", 1, FileOptions.DeleteOnClose).Dispose());
            var saved = Read(SavePath);
            Backup = Read(BackupPath);
            Document = saved ?? Backup ?? SaveDocument.Empty();
            _changed = UsedBackup = saved is null && Backup is not null;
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
            SetDamagedAside();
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
            SetDamagedAside();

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

    /// <summary>Keeps one copy of the save file, however many of its keys turn out to be damaged.</summary>
    internal static void KeepDamagedCopy(bool usingBackup)
    {
        (FoundDamage, UsedBackup) = (true, UsedBackup || usingBackup);
        if (_keptCopy || !File.Exists(SavePath)) return;
        _keptCopy = true;
        try
        {
            File.Copy(SavePath, DamagedPathFor(SavePath));
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"The damaged save could not be set aside: {exception.Message}");
        }
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A full disk is no reason not to play: there may be room by the next save.</summary>
    private static void UnlessFull(Action work)
    {
        try
        {
            work();
        }
        catch (IOException exception) when (FullCodes.Contains(exception.HResult))
        {
            Log.Warning(exception.Message);
        }
    }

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

        FoundDamage = true;
        Damaged.Add(path);
        UnlessFull(SetDamagedAside);
        return null;
    }

    private static void SetDamagedAside()
    {
        for (; Damaged is [var path, ..]; Damaged.RemoveAt(0))
        {
            if (Path.Exists(path)) Directory.Move(path, DamagedPathFor(path));
        }
    }

    private static string DamagedPathFor(string path)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_folder, "damaged")).FullName;
        var target = Enumerable.Range(1, int.MaxValue - 1).Select(n => Path.Combine(folder, $"{n}-{Path.GetFileName(path)}")).First(name => !Path.Exists(name));
        Log.Warning($"{Path.GetFileName(path)} is damaged; it is kept as {target}.");
        return target;
    }
}
