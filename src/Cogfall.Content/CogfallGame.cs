/*
 * Gathers scene builders, code assemblies, resources, built sounds, layer contacts and backdrop
 * into one definition; scenes are keyed by SceneType member names, so renaming a member also
 * changes its scene's key.
 */
namespace Cogfall.Content;

/// <summary>The game as the engine is told about it.</summary>
internal static class CogfallGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Scenes =
        [
            new(nameof(SceneType.Common), CommonScene.Build),
            new(nameof(SceneType.Lobby), LobbyScene.Build),
            new(nameof(SceneType.Gameplay), GameplayScene.Build),
        ],
        Code = [typeof(SceneType).Assembly, typeof(CogfallGame).Assembly],
        Resources = typeof(CogfallGame).Assembly,
        BuiltAssets = Sound.BuildAssets,
        LayerContacts = Layers.Contacts,
        Backdrop = Palette.Night,
    };
}
