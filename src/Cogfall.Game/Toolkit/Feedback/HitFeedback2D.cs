/*
 * On a hit, gives the sprites the flash material, restores them after the duration, and meanwhile
 * tweens the scale from the dip back to normal.
 */
namespace Qubo;

/// <summary>Flashes sprites with another material while the scale springs back from a dip.</summary>
internal sealed class HitFeedback2D : ScaleFeedback
{
    internal required Material flashMaterial;
    internal List<SpriteRenderer> sprites = [];
    private List<(SpriteRenderer Sprite, Material? Material)> _originalMaterials = [];

    public void ShowHitFeedback(float duration = 0.125f)
    {
        sprites.ForEach(sprite => sprite.Material = flashMaterial);
        After(duration, () => _originalMaterials.ForEach(entry => entry.Sprite.Material = entry.Material));
        scaleRoot.TweenScale(originalScale, duration).From(originalScale * hitScale);
    }

    /// <summary>
    /// Replaces the list. The materials to restore are recorded in OnWake, so scan before then.
    /// </summary>
    public void ScanChildSprites() => sprites = Object.GetAllInChildren<SpriteRenderer>(includeInactive: true);

    protected override void OnWake()
    {
        base.OnWake();
        _originalMaterials = sprites.ConvertAll(sprite => (sprite, sprite.Material));
    }
}
