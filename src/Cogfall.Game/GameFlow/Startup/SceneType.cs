namespace Cogfall.GameFlow;

/// <summary>A value's name is its scene's name.</summary>
internal enum SceneType
{
    Common,
    Lobby,
    Gameplay,
}
