using System.Net.NetworkInformation;

namespace Cogfall.Engine;

/// <summary>What the game may ask of, and say to, the program that it runs in.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static bool IsPlaying { get; internal set; }

    /// <summary>True from the quit hooks until the next run starts.</summary>
    public static bool IsQuitting { get; internal set; }

    public static bool IsDebug => Options?.Debug ?? false;

    /// <summary>Whether any network interface is up. Nothing is sent to find out.</summary>
    public static Func<bool> IsOnline { get; set; } = NetworkInterface.GetIsNetworkAvailable;

    internal static RunOptions? Options { get; private set; }

    /// <summary>Opens an http or https address in the browser, and refuses anything else.</summary>
    public static bool OpenWebPage(string address)
    {
        if (!IsWebPage(address)) return false;
        Options?.OpenWebPage(new Uri(address));
        return true;
    }

    public static bool IsWebPage(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    internal static void Begin(RunOptions options)
    {
        Options = options;
        IsPlaying = true;
        IsQuitting = false;
        IsOnline = NetworkInterface.GetIsNetworkAvailable;
    }
}
