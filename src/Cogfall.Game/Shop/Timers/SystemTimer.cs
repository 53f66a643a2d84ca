/*
 * Runs a countdown whose end is saved under saveFileName, so it goes on between runs. StartTimer
 * resumes a saved deadline or begins a new one, and CheckTime compares it with the clock,
 * refreshes timeDifference or raises OnTimeFinished. The display methods read timeDifference, not
 * the clock, so a caller must run CheckTime to see time pass. OnWake makes Forget a listener of
 * OnTimeFinished, which deletes the deadline so that the next StartTimer starts afresh.
 */
using System.Globalization;

namespace Cogfall.Shop;

/// <summary>A deadline kept as text in the preferences, to the second. It moves only when it is asked.</summary>
internal sealed class SystemTimer : Component
{
    internal List<SceneObject> All_OK_Stuff_To_Enable = [], All_NOT_OK_Stuff_To_Enable = [];
    internal Text? timerText;
    /// <summary>
    /// Seconds left when the deadline was last set, checked or shortened.
    /// </summary>
    internal double timeDifference = 60;
    internal bool startCountDown;
    internal required string saveFileName;
    internal int seconds;
    /// <summary>
    /// Both writes and reads the deadline: a text saved under another format cannot be read and
    /// counts as expired.
    /// </summary>
    internal string dateFormat = "MM/dd/yyyy HH:mm:ss";

    public SceneEvent OnTimeFinished { get; } = new();

    public SceneEvent<string> OnSetDateTime { get; } = new();

    public SceneEvent OnForceCancel { get; } = new();

    public event Action<int, string>? OnTimerTick;

    /// <summary>
    /// The round trip through text drops what the format omits, so the clock has the same whole
    /// seconds as the saved deadline.
    /// </summary>
    private DateTime Now => Parse(Format(Clock.Now));

    private DateTime End => Parse(Preferences.GetString(saveFileName));

    public static string SecondsToTimeString(double seconds)
    {
        // Hours are not split into days, and zero parts are left out: 3725 gives "1H 2M 5S", 90000
        // gives "25H", and 0 gives an empty text.
        var span = TimeSpan.FromSeconds(seconds);
        (int Amount, char Unit)[] parts = [((int)span.TotalHours, 'H'), (span.Minutes, 'M'), (span.Seconds, 'S')];
        return string.Join(' ', parts.Where(part => part.Amount > 0).Select(part => $"{part.Amount}{part.Unit}"));
    }

    public void StartTimer()
    {
        if (Preferences.HasKey(saveFileName)) CheckTime();
        else SetTime(seconds);
    }

    /// <summary>
    /// Replaces any deadline already saved under the key.
    /// </summary>
    public void SetTime(int length)
    {
        var end = Format(Now.AddSeconds(length));
        Preferences.SetString(saveFileName, end);
        (timeDifference, startCountDown) = (length, true);
        OnSetDateTime.Invoke(end);
        SwitchObjects(isOk: true);
    }

    public void CheckTime()
    {
        SwitchObjects(isOk: true);
        startCountDown = IsTimerRunning();
        if (startCountDown)
        {
            timeDifference = (End - Now).TotalSeconds;
            return;
        }

        SetTimerText("Done");
        OnTimeFinished.Invoke();
    }

    public void DecreaseTime(int length, Action? onEnd)
    {
        // With 100 seconds left, a length of 30 leaves 70. A length of 150 stops at 0 and runs
        // onEnd; OnTimeFinished waits for the next CheckTime.
        timeDifference = Math.Max(0, (End - Now).TotalSeconds - length);
        Preferences.SetString(saveFileName, Format(Now.AddSeconds(timeDifference)));
        if (timeDifference == 0) onEnd?.Invoke();
        Log.Info("Decrease");
    }

    public void ForceCancelTimer()
    {
        Forget();
        startCountDown = false;
        OnForceCancel.Invoke();
    }

    /// <summary>
    /// The saved deadline stays, so a later CheckTime can resume the countdown.
    /// </summary>
    public void OnServerError()
    {
        SetTimerText("Server Error");
        startCountDown = false;
        SwitchObjects(isOk: false);
    }

    public void ShowRemainingTime()
    {
        var text = GetRemainingTime().ToString().SecondsToTimeString();
        SetTimerText(text);
        OnTimerTick?.Invoke(GetRemainingTime(), text);
    }

    /// <summary>
    /// Strictly later, so the timer is over in the very second of its deadline.
    /// </summary>
    public bool IsTimerRunning() => End > Now;

    /// <summary>
    /// Rounds up, so a started second still counts and 0 appears only when nothing is left.
    /// </summary>
    public int GetRemainingTime() => (int)Math.Ceiling(timeDifference);

    /// <summary>
    /// Sets the length for a later fresh start; a running deadline does not move.
    /// </summary>
    public void SetTimeOnly(int length) => seconds = length;

    public void SetSaveKey(string key) => saveFileName = key;

    public void SetTimerText(string text) => timerText?.Content = text;

    protected override void OnWake() => OnTimeFinished.AddListener(Forget);

    protected override void OnDestroy() => OnTimeFinished.RemoveListener(Forget);

    private void Forget() => Preferences.DeleteKey(saveFileName);

    private string Format(DateTime time) => time.ToString(dateFormat, CultureInfo.InvariantCulture);

    /// <summary>A blank or unreadable text is a time long past.</summary>
    private DateTime Parse(string text) => DateTime.TryParseExact(text, dateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : default;

    private void SwitchObjects(bool isOk)
    {
        foreach (var target in All_OK_Stuff_To_Enable) target.SetActive(isOk);
        foreach (var target in All_NOT_OK_Stuff_To_Enable) target.SetActive(!isOk);
    }
}
