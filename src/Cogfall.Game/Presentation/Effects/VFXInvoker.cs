/*
 * Plays one effect at a transform while its own object is active; with modifyColor off, the
 * effect's own settings decide the color.
 */
namespace Cogfall.Presentation;

internal sealed class VFXInvoker(UniqueKey vfxType, Transform target) : Component
{
    internal Vector3 offset;
    internal bool modifyColor = true;
    internal Color color = Color.White;

    public void InvokeVfx() => InvokeVfx(target);

    public void InvokeVfx(Transform at)
    {
        if (Object.ActiveInHierarchy) VFXManager.PlayVFX(vfxType, at.Position, offset, modifyColor ? color : null);
    }
}
