namespace Cogfall.Playtest;

/// <summary>What the small scenes of the libraries share. No scene of the game uses those libraries, so they are tried here.</summary>
internal static class Sandbox
{
    /// <summary>Builds a scene whole before any of it wakes, as the engine does with a real one.</summary>
    public static T Build<T>(string name, Func<SceneObject, T> build)
        where T : class => new Template<T>(name, build).Instantiate();

    /// <summary>A camera on the mine, whose ground lies at the given height.</summary>
    public static void Mine(SceneObject root, float ground)
    {
        root.Add(new Camera());
        root.Piece("themes/mine/backdrop", DrawOrder.Backdrop).Scaled(1.08f);
        for (var y = ground; y > -8; y -= 2.1f) root.Piece("themes/mine/ground", DrawOrder.Props - (int)(ground - y), 0, y);
    }
}
