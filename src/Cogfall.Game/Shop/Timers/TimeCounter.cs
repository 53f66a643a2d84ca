namespace Cogfall.Shop;

/// <summary>A cooldown on the device clock. Its end is saved, so it also runs while the game is closed.</summary>
internal sealed class TimeCounter : Component
{
    internal Text? timerText;

    /// <summary>With none, the end is kept in memory only.</summary>
    internal string saveKey = "";
    internal int seconds = 86400;
    internal bool updateActive;

    // Universal time, so that a change of zone or of summer time does not move the end.
    private DateTime saveDateTime;
    private Routine? _ticker;

    public SceneEvent OnStartEvent { get; } = new();

    public SceneEvent OnEndEvent { get; } = new();

    public SceneEvent<string> OnUpdateEvent { get; } = new();

    public bool IsRuning { get; private set; }

    public bool IsComplete => (HasKey && !IsStored) || GetDistanceSeconds() <= 0;

    private bool HasKey => saveKey.Length > 0;

    private bool IsStored => HasKey && SaveStore.Exists(saveKey);

    public static string GetTimeFullString(TimeSpan span) =>
        span < TimeSpan.Zero ? "-- : -- : --"
        : span.Days > 0 ? $"{span.Days:00}d {span.Hours:00}h {span.Minutes:00}m "
        : $"{span.Hours:00}h {span.Minutes:00}m {span.Seconds:00}s";

    public string GetTimeFullString() => GetTimeFullString(GetTimeSpanDistance());

    /// <summary>The remaining time without its empty units.</summary>
    public string GetTimeString()
    {
        var span = GetTimeSpanDistance();
        return Unit(span.Days, "d ") + Unit(span.Hours, "h ") + Unit(span.Minutes, "m ") + (span.Seconds < 0 ? "" : $"{span.Seconds:00}s");

        static string Unit(int amount, string suffix) => amount > 0 ? $"{amount:00}{suffix}" : "";
    }

    public TimeSpan GetTimeSpanDistance() => saveDateTime - Clock.UtcNow;

    public int GetDistanceSeconds() => Maths.RoundToInt((float)GetTimeSpanDistance().TotalSeconds);

    public void Check()
    {
        if (IsComplete) End();
        else OnStartEvent.Invoke();
    }

    public void LoadTime()
    {
        if (IsStored) saveDateTime = SaveStore.Load(saveKey, saveDateTime);
        IsRuning = IsStored && !IsComplete;
        Check();
        if (updateActive) StartTicking();
        WriteLabel();
    }

    /// <summary>Starts a countdown; without a positive length, of the last one's. It does not start the ticks.</summary>
    public void ResetTime(int seconds)
    {
        if (seconds > 0) this.seconds = seconds;
        saveDateTime = Clock.UtcNow.AddSeconds(this.seconds);
        if (HasKey) SaveStore.Save(saveKey, saveDateTime);
        IsRuning = true;
        OnStartEvent.Invoke();
        WriteLabel();
    }

    public void LoadAndResetTime()
    {
        if (IsStored) LoadTime();
        else if (HasKey) ResetTime(-1);
    }

    /// <summary>Switches the once-a-second refresh.</summary>
    public void UpdateTimer(bool isActive)
    {
        updateActive = isActive;
        if (isActive) StartTicking();
        else StopAllRoutines();
    }

    public void DeleteData() => SaveStore.Delete(saveKey);

    private void StartTicking()
    {
        if (!Object.ActiveInHierarchy || _ticker is { IsRunning: true }) return;
        _ticker = StartRoutine(TickEverySecond());
        Tick();
    }

    private IEnumerator<Wait> TickEverySecond()
    {
        yield return Wait.RealSeconds(1);
        while (updateActive && IsRuning)
        {
            Tick();
            yield return Wait.RealSeconds(1);
        }
    }

    private void Tick()
    {
        OnUpdateEvent.Invoke(GetTimeFullString());
        WriteLabel();
        if (IsRuning && IsComplete) End();
    }

    private void End()
    {
        IsRuning = false;
        OnEndEvent.Invoke();
    }

    private void WriteLabel()
    {
        if (Object.ActiveInHierarchy) timerText?.Content = GetTimeFullString();
    }
}
