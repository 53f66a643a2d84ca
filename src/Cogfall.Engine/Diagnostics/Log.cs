namespace Cogfall.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports a callback that threw, with the object that it belongs to.</summary>
    public static void Exception(Exception exception, object? context) => Error($"{context}: {exception}");

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    internal static void Guard(Action? callback, object? context)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }
}
