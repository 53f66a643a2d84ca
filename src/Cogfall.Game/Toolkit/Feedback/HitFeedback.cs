/*
 * On a hit, swaps the materials of all listed renderers for a while and punches the scale. The
 * materials to restore are taken at wake and matched by index, so the list must keep its order and
 * length from then on.
 */
namespace Qubo;

/// <summary>Flashes renderers with another material while the scale dips and returns.</summary>
internal sealed class HitFeedback : ScaleFeedback
{
    internal required List<Renderer> hittableMesh;
    internal Material? hitFeedbackMaterial;
    private List<Material?> originalMaterials = [];
    private bool isHitFeedbackActive;

    public void ShowHitFeedback(float duration = 0.125f)
    {
        if (!Object.ActiveInHierarchy) return;
        Punch(duration / 2);
        // A hit during a flash punches again but does not prolong the flash.
        if (hitFeedbackMaterial is null || isHitFeedbackActive) return;
        hittableMesh.ForEach(mesh => mesh.Material = hitFeedbackMaterial);
        isHitFeedbackActive = true;
        After(duration, SetOriginalMaterial);
    }

    public void SetOriginalMaterial()
    {
        for (var i = 0; isHitFeedbackActive && i < hittableMesh.Count; i++) hittableMesh[i].Material = originalMaterials[i];
        isHitFeedbackActive = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        originalMaterials = hittableMesh.ConvertAll(mesh => mesh.Material);
    }

    /// <summary>
    /// Clears a flash that was still showing when the object was disabled.
    /// </summary>
    protected override void OnEnable() => SetOriginalMaterial();
}
