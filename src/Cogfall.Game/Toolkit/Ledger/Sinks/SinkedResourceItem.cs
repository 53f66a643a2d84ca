/*
 * Slides toward local zero under the sink, so that it still arrives if the sink moves, then
 * detaches and goes back to its pool.
 */
namespace Qubo;

/// <summary>A pooled piece of a currency that slides into a pay zone.</summary>
internal sealed class SinkedResourceItem : Component
{
    private const float Seconds = 0.7f;

    internal required Renderer mesh;

    /// <summary>
    /// The scale is reset to one because a reused piece ended its last slide at half size.
    /// </summary>
    public void DropToSink(ResourceData resourceData, Vector3 startPosition, Transform sinkTransform)
    {
        mesh.Material = resourceData.Material;
        (Transform.LocalScale, Transform.Position) = (Vector3.One, startPosition);
        Transform.SetParent(sinkTransform);
        Object.SetActive(true);
        Tween.Sequence(this).Append(Transform.TweenLocalMove(Vector3.Zero, Seconds)).Join(Transform.TweenScale(0.5f, Seconds)).OnComplete(() =>
        {
            Transform.SetParent(null);
            Object.Require<EzPoolObject>().ReturnToPool();
        });
    }
}
