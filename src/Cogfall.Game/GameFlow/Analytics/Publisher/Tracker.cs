namespace Zandor.Analytics;

/// <summary>Hands stored event files to a sender at intervals. The game neither starts it nor gives it an address.</summary>
internal sealed class Tracker : SingletonPersistent<Tracker>
{
    private Tween _timer;

    public static string EventsFolder => Path.Combine(Profile.DataFolder, "events");

    public string? CurrentEventsFileName { get; private set; }

    public void Init(TrackerConfig config, string? proxyServer)
    {
        UpdateCurrentEventsFileName();
        Directory.CreateDirectory(EventsFolder);
        _timer.Kill();
        Schedule(config, proxyServer);
    }

    public void UpdateCurrentEventsFileName()
    {
        Log.Info("Analytics - Tracker: Events file name updated");
        CurrentEventsFileName = Path.Combine(EventsFolder, $"events_{(long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds}.jsonl");
    }

    private void Schedule(TrackerConfig config, string? proxyServer) => _timer = After(config.GetSenderWaitIntervalSeconds(), realTime: true, action: () =>
    {
        Schedule(config, proxyServer);
        foreach (var file in Directory.CreateDirectory(EventsFolder).GetFiles("*.jsonl"))
        {
            if (config.Send(config.GatewayAddress, proxyServer, File.ReadAllText(file.FullName))) file.Delete();
        }
    });
}

/// <summary>The sender gets the gateway, the proxy and one file's events, and says whether they arrived.</summary>
internal sealed record TrackerConfig(string GatewayAddress, int IntervalSeconds, Func<string, string?, string, bool> Send)
{
    public int GetSenderWaitIntervalSeconds() => IntervalSeconds;
}
