/*
 * Starts a timer on request and logs when it begins and ends. The timer is made in OnWake, so
 * StartTimer must not be called before that.
 */
namespace Qubo.Demo;

/// <summary>Logs the start and the end of a timer, loudly.</summary>
internal sealed class DemoQTimer : Component
{
    internal float WaitTime = 2;
    private QTimer _qTimer = null!;

    public void StartTimer()
    {
        Log.Error("Started! Wait Time: " + WaitTime);
        _qTimer.Start(WaitTime);
    }

    public void Test() => Log.Error("2");

    public void LoadAnotherScene() => Scenes.Load(0);

    protected override void OnWake() => _qTimer = new QTimer(Object) { Finished = () => Log.Error("Finished! " + Object.Name) };
}
