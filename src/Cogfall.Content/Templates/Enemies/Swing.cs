namespace Cogfall.Content;

/// <summary>Idle motion for the pieces of a creature.</summary>
internal static class Swing
{
    /// <summary>Swings to and fro about its rest pose, for ever.</summary>
    public static SceneObject Swaying(this SceneObject part, float degrees, float seconds) =>
        part.Add(new Animator(new AnimationClip("Sway", seconds, loop: true).Turn(part.Transform, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)))).Object;

    public static void Sway(this CreatureRig rig, string piece, float degrees, float seconds)
    {
        foreach (var part in rig.All(piece)) part.Object.Swaying(degrees, seconds);
    }
}
