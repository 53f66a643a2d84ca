namespace Cogfall.Content;

/// <summary>One piece of a creature: its sprite, its joint and its angle at rest.</summary>
internal readonly record struct Limb(string Sprite, float X = 0, float Y = 0, float Angle = 0, bool Mirrored = false);

/// <summary>A creature's pieces, back to front. They share one order, so that no two creatures interleave.</summary>
internal sealed record CreatureRig(SceneObject Root, SpriteRenderer[] Pieces)
{
    public static CreatureRig Build(SceneObject parent, string folder, int order, params Limb[] limbs)
    {
        var root = parent.Child("Rig");
        return new(root, Array.ConvertAll(limbs, limb =>
            root.Piece($"{folder}/{limb.Sprite}", order, limb.X, limb.Y).Named(limb.Sprite).Turned(limb.Angle).Scaled(limb.Mirrored ? -1 : 1, 1)));
    }

    public IEnumerable<Transform> All(string name) => Pieces.Where(piece => piece.Object.Name == name).Select(piece => piece.Transform);
}
