using System.Reflection;

namespace Cogfall.Engine;

/// <summary>All that the engine is told about a game.</summary>
public sealed record GameDefinition
{
    /// <summary>The first one is loaded at the start.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>Searched for data asset types, static templates and <see cref="BeforeFirstSceneAttribute"/> hooks.</summary>
    public IReadOnlyList<Assembly> Code { get; init; } = [];

    /// <summary>The assembly that embeds Art/, Data/ and Fonts/.</summary>
    public Assembly? Resources { get; init; }

    /// <summary>Assets made in code, which data files may refer to.</summary>
    public Func<IEnumerable<DataAsset>> BuiltAssets { get; init; } = () => [];

    /// <summary>The pairs of physics layers that touch. With none given, all do.</summary>
    public IReadOnlyList<(int, int)> LayerContacts { get; init; } = [];

    public Color Backdrop { get; init; } = Color.Black;
}
