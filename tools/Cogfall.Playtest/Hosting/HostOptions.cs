namespace Cogfall.Playtest;

internal sealed record HostOptions
{
    /// <summary>The real art and data, with no scene and no services: for trying components by themselves.</summary>
    public static HostOptions Bare { get; } = new()
    {
        Game = CogfallGame.Definition with { Scenes = [new("Bare", _ => { })], LayerContacts = [] },
        Attach = () => Assets.Find<BuiltInTemplate>("Global")?.Template = new Template<SceneObject>("Global", root => root),
    };

    public GameDefinition Game { get; init; } = CogfallGame.Definition;

    public int Seed { get; init; } = 1;

    public bool Debug { get; init; }

    /// <summary>Runs each frame in place of the host, for a game that is shown in a window.</summary>
    public Action<float>? Frame { get; init; }

    /// <inheritdoc cref="RunOptions.Attach"/>
    public Action? Attach { get; init; }
}
