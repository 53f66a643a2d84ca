/*
 * Copies each message of the engine's log into a file of this run's own, from construction until
 * Dispose. Old logs are pruned first, and failures to reach the disk are swallowed, so a run may
 * go on without a file.
 */
namespace Cogfall.Desktop;

/// <summary>Writes the run's log into the profile, and keeps the last few.</summary>
internal sealed class LogFile : IDisposable
{
    private const int Kept = 10;
    /// <summary>
    /// Past this count, messages go neither to the file nor to the console.
    /// </summary>
    private const int MostLines = 20_000;

    private readonly string _path;
    private int _lines;

    public LogFile(string profile)
    {
        // The time leads the name, so sorting by name sorts by age; the process id parts runs
        // begun in the same second.
        _path = Path.Combine(profile, "logs", $"{DateTime.Now:yyyyMMdd-HHmmss}-{Environment.ProcessId}.log");
        Try(() =>
        {
            var older = Directory.CreateDirectory(Path.GetDirectoryName(_path)!).GetFiles("*.log").OrderByDescending(file => file.Name);
            // Leaves nine, to which this run adds the tenth.
            foreach (var file in older.Skip(Kept - 1)) file.Delete();
        });
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    /// <summary>A full disk must not stop the game.</summary>
    private static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void Write(LogLevel level, string message)
    {
        if (_lines++ >= MostLines) return;
        if (level == LogLevel.Error) Console.Error.WriteLine(message);
        // Opens and closes the file for each line, so earlier lines are already written if the
        // game crashes.
        Try(() => File.AppendAllText(_path, $"{DateTime.Now:HH:mm:ss.fff} {level} {message}\n"));
    }
}
