namespace Cogfall.Tests;

/// <summary>Writes its hooks into a journal as "name.Hook", and can be given something to do in them.</summary>
internal sealed class HookProbe(string name, List<string> journal) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnWake() => Note("Wake");

    protected override void OnEnable() => Note("Enable");

    protected override void OnStart() => Note("Start");

    protected override void OnFixedStep() => Note("Step");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("Late");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    protected override void OnQuit() => Note("Quit");

    private void Note(string hook)
    {
        journal.Add($"{name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
